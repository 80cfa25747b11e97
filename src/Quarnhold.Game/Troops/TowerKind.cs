namespace Quarnhold.Game;

/// <summary>How one kind of tower is bought and levelled.</summary>
/// <param name="PricePerLevel">The next level costs this much mithril times the current level.</param>
/// <param name="Attacks">False for the towers that give a bonus instead.</param>
public sealed record TowerKind(int PricePerLevel, int MaxLevel, bool Attacks, bool IsForSale = true)
{
    private static readonly TowerKind[] Kinds =
    [
        Attacking(3500), // arrow
        Attacking(4000), // fire
        Attacking(4000), // ice
        Supporting(50_000), // gold
        Supporting(50_000), // experience
        Attacking(4500), // air defence
        Supporting(60_000), // statue of the tanker
        Supporting(60_000), // statue of the archer
        Supporting(60_000), // statue of the mage
        Attacking(5000), // teleport
        new(600_000, MaxLevel: 5, Attacks: false, IsForSale: false), // mana
    ];

    public static TowerKind Of(int towerIdx) => Kinds[towerIdx];

    private static TowerKind Attacking(int price) => new(price, MaxLevel: 999, Attacks: true);

    private static TowerKind Supporting(int price) => new(price, MaxLevel: 20, Attacks: false);
}
