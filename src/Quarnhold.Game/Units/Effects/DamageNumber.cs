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
/// A number that leaps from whatever was struck, slows, and is gone after a second, at its full size and colour to the
/// end. A newer one draws over the older ones, since each is taken from the pool to the end of the scene.
/// </summary>
public sealed class DamageNumber : Visual
{
    private const float Seconds = 1;
    private const float Drag = 8;

    /// <summary>A point of the numbers' type in canvas units: the smallest of them is still bold text to read.</summary>
    private const float CanvasPerPoint = 28f / 17;

    /// <summary>By <see cref="DamageCase"/>, with the type's size in points.</summary>
    private static readonly (Colour Colour, float Points)[] Looks =
    [
        (Colour.White, 17),
        (Colour.Hex(0xFFE000), 17),
        (Colour.Hex(0xE32AD5), 18),
        (Colour.White, 18),
        (Colour.Hex(0xFF3321), 20),
    ];

    private Vector3 moveVector;
    private float age;
    private string? text;

    public ulong Amount { get; private set; }
    public DamageCase Case { get; private set; }

    /// <summary>Only written out once the number is drawn.</summary>
    public string Text => text ??= $"{Amount}";

    /// <summary>Its type's size on the canvas.</summary>
    public float Size => Looks[(int)Case].Points * CanvasPerPoint;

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
        if (age >= Seconds)
            return;
        list.Texts.Add(new TextDraw(Node.DrawMatrix.Translation, Text, Size, 1, Looks[(int)Case].Colour));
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
