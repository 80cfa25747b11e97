namespace Quarnhold.Game;

/// <summary>
/// The little health bar over a unit. It stays hidden until the unit's health first changes in a battle; once shown,
/// its frame stays over a fallen unit, empty, until the unit leaves the field.
/// </summary>
public sealed class HPBar(Colour colour, float width, float elevation) : Visual
{
    private const float Thickness = 0.26f;

    public static Colour Poisoned => Colour.Hex(0xA6E22E);
    public static Colour Infected => Colour.Hex(0x3FE0E0);
    public static Colour Invincible => Colour.Hex(0xFFE033);

    public bool Shown { get; set; }

    /// <summary>The share of health left, 0 to 1.</summary>
    public float Fill { get; private set; } = 1;

    /// <summary>The colour of a status, in place of the bar's own.</summary>
    public Colour? Status { get; set; }

    public void Set(ulong current, ulong total) => Fill = total == 0 ? 1 : (float)current / total;

    public void Reset() => (Shown, Fill, Status) = (false, 1, null);

    public override void Draw(DrawList list)
    {
        if (Shown)
            list.Bars.Add(
                new BarDraw(
                    Node.DrawMatrix.Translation + Vector3.UnitY * elevation,
                    new(width, Thickness + width / 40),
                    Fill,
                    Status ?? colour
                )
            );
    }
}
