namespace Quarnhold.Playtest;

/// <summary>Items, relics and stones made by the game's own generator in a running game, as chests would give them.</summary>
public static class Gear
{
    private static RewardManager Rewards => RewardManager.Instance;

    /// <summary>Every class at every rareness and every relic; with stones, a stone of each class and grade.</summary>
    public static void StockEverything(bool stones = false)
    {
        foreach (var family in ItemTables.Families)
        foreach (int itemClass in family)
            for (int rare = 0; rare <= 3; rare++)
                Rewards.GenerateItemNew(TypeOf(itemClass), rare, itemClass);
        for (int relic = ItemTables.FirstRelic; relic <= ItemTables.LastRelic; relic++)
            Rewards.GenerateRelic(relic % 2, ItemData.RelicRareness, relic);
        for (int stoneClass = 0; stones && stoneClass < ItemTables.StoneClasses; stoneClass++)
        for (int grade = 0; grade < ItemTables.StoneGrades; grade++)
            Rewards.GenerateStone(stoneClass, grade);
    }

    /// <summary>Archer gear: a bow of each rareness, armour, and a relic bow.</summary>
    public static void StockArchers()
    {
        for (int rare = 0; rare <= 3; rare++)
        {
            Rewards.GenerateItemNew(ItemData.Weapon, rare, 200 + rare);
            Rewards.GenerateItemNew(ItemData.Armour, rare, 600 + rare % 3);
        }
        Rewards.GenerateItemNew(ItemData.Weapon, 2, 400);
        Rewards.GenerateRelic(ItemData.Weapon, ItemData.RelicRareness, 1007);
        Rewards.GenerateItemNew(ItemData.Weapon, 3, 100);
    }

    public static int TypeOf(int itemClass) => itemClass < 500 ? ItemData.Weapon : ItemData.Armour;
}
