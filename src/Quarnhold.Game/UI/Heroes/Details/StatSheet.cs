/*
 * Shows six stats in two columns and colours those that exceed their base by more than a
 * threshold. Write with a StatController fills five rows, passing each value and its bonus to the
 * overload for a single row, which decides on the colour. The sixth row is not part of that call
 * and has to be written separately.
 */
namespace Quarnhold.Game;

/// <summary>The six stats of a hero or a soul. A value that a bonus has raised is coloured.</summary>
public sealed class StatSheet : Image
{
    /// <summary>
    /// A bonus must be greater than this, so tiny remainders of float arithmetic do not colour a
    /// value.
    /// </summary>
    public const float LeastBonus = 0.01f;

    private const float TextSize = 25;

    private readonly string raisedColour;

    /// <param name="sixthIcon">The last stat differs between heroes and souls.</param>
    public StatSheet(string raisedColour, Sprite sixthIcon, Func<string?> sixthName)
        : base(Plates.Well)
    {
        this.raisedColour = raisedColour;
        // Sixth has to exist before the halves are built from it; the other rows come from
        // property initialisers, which run before this body.
        Sixth = new StatRow(sixthIcon, sixthName, TextSize);
        Column[] halves = [new(4, Attack, AttackSpeed, ArmorPenetration), new(4, Hp, Armor, Sixth)];
        // The names stand as every language gives them; a long one takes a second line.
        foreach (var row in halves.SelectMany(half => half.Children).OfType<StatRow>())
            row.Caption.Wrapping();
        this.With(new Row(24, halves.Select(half => half.FillWidth())).FillWidth())
            .Padded(new Edges(14, 10))
            .FillWidth();
    }

    public StatRow Attack { get; } = new(Icons.Sword, () => Lang.Get.AttackDamage, TextSize);
    public StatRow AttackSpeed { get; } = new(Icons.AttackSpeed, () => Lang.Get.AttackSpeed, TextSize);
    public StatRow ArmorPenetration { get; } = new(Icons.Spear, () => Lang.Get.Penetration, TextSize);
    public StatRow Hp { get; } = new(Icons.Heart, () => Lang.Get.Health, TextSize);
    public StatRow Armor { get; } = new(Icons.Armour, () => Lang.Get.Armor, TextSize);
    public StatRow Sixth { get; }

    /// <summary>Writes the first five stats.</summary>
    public void Write(StatController stats, float leastHpBonus = LeastBonus)
    {
        // The bonus is what the default and the item's normal value do not explain. A final damage
        // of 130 with default 100 and item 20 leaves 10 and is coloured; 120 leaves 0 and stays
        // plain.
        Write(
            Attack,
            $"{stats.finalDamage:N0}",
            stats.finalDamage - (stats.defaultDamage + stats.finalItemNormalDamage)
        );
        Write(
            AttackSpeed,
            $"{stats.finalAttackSpeed:F2}",
            stats.finalAttackSpeed - (stats.defaultAttackSpeed + stats.finalItemAttackSpeed)
        );
        Write(ArmorPenetration, $"{stats.finalAp:N0}", stats.finalAp - (stats.defaultAp + stats.finalItemAp));
        Write(Armor, $"{stats.finalArmor:N0}", stats.finalArmor - (stats.defaultArmor + stats.finalItemArmor));
        // Both sides are cut to whole numbers before the subtraction, so 1000.9 against 1000.2
        // counts as no bonus. The caller may set another threshold for this row alone.
        Write(
            Hp,
            $"{stats.finalHp:N0}",
            (long)stats.finalHp - (long)(stats.defaultHp + stats.finalItemHp),
            leastHpBonus
        );
    }

    /// <summary>
    /// The comparison is strict, and a negative bonus leaves the text plain.
    /// </summary>
    public void Write(StatRow row, string value, float bonus, float leastBonus = LeastBonus) =>
        row.Value.Text = bonus > leastBonus ? $"<color={raisedColour}>{value}</color>" : value;
}
