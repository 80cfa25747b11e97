namespace Quarnhold.Game;

/// <summary>Which look a damage number has.</summary>
public enum DamageCase
{
    /// <summary>Skill and splash damage to an enemy.</summary>
    Plain,

    /// <summary>Damage to the castle, and damage to an ally that ignores armour.</summary>
    Castle,
    Ally,
    Boss,
    Critical,
}

/// <summary>A number that leaps from whatever was struck, slows, and is gone after a second.</summary>
public sealed class DamageNumber : Visual
{
    const float Seconds = 1;
    const float Drag = 8;
    const float PopSeconds = 0.15f;
    const float FadeSeconds = 0.25f;

    /// <summary>By <see cref="DamageCase"/>; sizes are in canvas units.</summary>
    static readonly (Colour Colour, float Size)[] Looks =
    [
        (Colour.White, 28),
        (Colour.Hex(0xFFE000), 28),
        (Colour.Hex(0xE32AD5), 31),
        (Colour.White, 31),
        (Colour.Hex(0xFF3321), 40),
    ];

    Vector3 moveVector;
    float age;
    string? text;

    public ulong Amount { get; private set; }
    public DamageCase Case { get; private set; }

    /// <summary>Only written out once the number is drawn.</summary>
    public string Text => text ??= $"{Amount}";

    /// <summary>A number over an enemy drifts away from the castle, any other towards it.</summary>
    public static DamageNumber Create(Vector3 position, ulong damageAmount, DamageCase damageCase, bool overEnemy)
    {
        var number = Pool.Spawn(UIManager.Instance.damageNumberTemplate, position).Require<DamageNumber>();
        (number.Amount, number.Case, number.text, number.age) = (damageAmount, damageCase, null, 0);
        number.moveVector = new Vector3(-12, 40, overEnemy ? 4 : -4);
        return number;
    }

    public static string ShortNumberText(int number) =>
        number switch
        {
            >= 10_000_000 => $"{number / 1_000_000}M",
            >= 10_000 => $"{number / 1000}K",
            _ => $"{number}",
        };

    public override void Draw(DrawList list)
    {
        var (colour, size) = Looks[(int)Case];
        float pop = Maths.Lerp(1.5f, 1, age / PopSeconds);
        list.Texts.Add(
            new TextDraw(
                Node.DrawMatrix.Translation,
                Text,
                size,
                pop,
                colour.WithAlpha(Maths.Clamp01((Seconds - age) / FadeSeconds))
            )
        );
    }

    protected override void OnPhysicsStep()
    {
        Node.Position += moveVector * Time.Delta;
        moveVector -= moveVector * (Drag * Time.Delta);
        age += Time.Delta;
        if (age > Seconds)
            Pool.Return(Node);
    }
}
