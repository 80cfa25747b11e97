namespace Quarnhold.Game;

/// <summary>
/// The grade and way of attacking of each Grell kind, in the order in which the text table names them.
/// </summary>
public static class EnemyData
{
    public const int Melee = 0,
        Ranged = 1,
        Suicidal = 2;

    public static IReadOnlyList<GrellData> grellDatas { get; } =
    [
        new("G", Melee), // Conster
        new("F", Ranged), // Gant
        new("F", Ranged), // Crank
        new("D", Melee), // Fat
        new("D", Melee), // Salum
        new("D", Melee), // Happo
        new("C", Melee), // Rassu
        new("B", Melee), // Red Metalon
        new("B", Melee), // Green Metalon
        new("A", Suicidal), // Purple Metalon
        new("A", Melee), // Bandit Spearman
        new("S", Melee), // Bandit Cavalry
        new("A", Ranged), // Makinto
        new("A", Ranged), // Red Dragon
        new("A", Ranged), // Green Dragon
        new("A", Ranged), // Blue Dragon
        new("A", Ranged), // Purple Dragon
        new("B", Ranged), // Black Dragon
        new("S", Melee), // Zic
        new("S", Melee), // Karaka
        new("S", Melee), // Impling
        new("A", Ranged), // Fanatic Archer
        new("S", Melee), // Fanatic Shieldman
        new("S", Ranged), // Fanatic Mage
        new("S", Ranged), // Z
        new("S", Ranged), // Enhanced Z
        new("S", Ranged), // Superior Z
        new("S", Melee), // Stone Monster
        new("S", Ranged), // ZX
        new("S", Ranged), // Enhanced ZX
        new("S", Ranged), // Superior ZX
    ];

    public readonly record struct GrellData(string Class, int AttackType);
}
