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

/// <summary>
/// A number that leaps from whatever was struck, slows, and is gone after a second. It fades sooner when a newer one
/// comes to rest on top of it, so that a shower of blows stays legible.
/// </summary>
public sealed class DamageNumber : Visual
{
    private const float Seconds = 1;
    private const float Drag = 8;
    private const float PopSeconds = 0.15f;
    private const float FadeSeconds = 0.15f;

    /// <summary>
    /// The room that a digit takes, with enough round it to see the fight between numbers, as shares of the text's
    /// size.
    /// </summary>
    private static readonly Vector2 DigitRoom = new(0.85f, 1.4f);

    /// <summary>By <see cref="DamageCase"/>; sizes are in canvas units.</summary>
    private static readonly (Colour Colour, float Size)[] Looks =
    [
        (Colour.White, 28),
        (Colour.Hex(0xFFE000), 28),
        (Colour.Hex(0xE32AD5), 31),
        (Colour.White, 31),
        (Colour.Hex(0xFF3321), 40),
    ];

    private Vector3 moveVector;
    private float age;

    /// <summary>Where on the screen it will come to rest, and half its size there.</summary>
    private (Vector2 Centre, Vector2 Half) berth;
    private string? text;

    public ulong Amount { get; private set; }
    public DamageCase Case { get; private set; }

    /// <summary>Only written out once the number is drawn.</summary>
    public string Text => text ??= $"{Amount}";

    /// <summary>The numbers that nothing has covered yet.</summary>
    private static List<DamageNumber> Legible => World.Current.Service<List<DamageNumber>>();

    /// <summary>A number over an enemy drifts away from the castle, any other towards it.</summary>
    public static DamageNumber Create(Vector3 position, ulong damageAmount, DamageCase damageCase, bool overEnemy)
    {
        var number = Pool.Spawn(UIManager.Instance.damageNumberTemplate, position).Require<DamageNumber>();
        (number.Amount, number.Case, number.text, number.age) = (damageAmount, damageCase, null, 0);
        number.moveVector = new Vector3(-12, 40, overEnemy ? 4 : -4);
        number.TakeBerth();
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
        if (age >= Seconds)
            return;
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

    protected override void OnDisable() => Legible.Remove(this);

    protected override void OnPhysicsStep()
    {
        Node.Position += moveVector * Time.Delta;
        moveVector -= moveVector * (Drag * Time.Delta);
        age += Time.Delta;
        if (age > Seconds)
            Pool.Return(Node);
    }

    /// <summary>
    /// Of two numbers in one place the newer stays, unless the older is a critical hit and it is not.
    /// </summary>
    private void TakeBerth()
    {
        var pixel = UIManager.Instance.MainCamera.ToScreen(Node.Position + moveVector / Drag);
        float digits = MathF.Floor(MathF.Log10(Math.Max(Amount, 1))) + 1;
        berth = (
            new Vector2(pixel.X, pixel.Y) / World.Current.Ui.Scale,
            DigitRoom * new Vector2(digits, 1) * (Looks[(int)Case].Size / 2)
        );

        var legible = Legible;
        for (int i = legible.Count - 1; i >= 0; i--)
        {
            var older = legible[i];
            if (!Vector2.LessThanAll(Vector2.Abs(older.berth.Centre - berth.Centre), older.berth.Half + berth.Half))
                continue;
            if (older.Case == DamageCase.Critical && Case != DamageCase.Critical)
            {
                GiveWay();
                return;
            }
            older.GiveWay();
            legible.RemoveAt(i);
        }
        legible.Add(this);
    }

    /// <summary>One that has barely appeared is not shown at all.</summary>
    private void GiveWay() => age = age < PopSeconds ? Seconds : MathF.Max(age, Seconds - FadeSeconds);
}
