/*
 * Builds item and stone records by hand from fixed tables, with no running game and no random
 * rolls, so the same arguments give the same options. Smithy turns the Stock rows into items
 * through Item, adds stones through Stone, then has Wear hand some of both to heroes picked by
 * Wearers. Ids double as list positions, so the worn pieces are named by index and both lists must
 * be finished before Wear uses them. Reordering Stock or the stone batches changes what the heroes
 * wear.
 */
namespace Quarnhold.Playtest;

/// <summary>Saved games with items and guardian stones, as chests and gift codes would have brought them.</summary>
public static class ItemSaves
{
    /// <summary>A class, rareness and level for each item of <see cref="Smithy"/>, in list order.</summary>
    private static readonly (int Class, int Rareness, int Level)[] Stock =
    [
        (200, 0, 1),
        (600, 0, 3),
        (100, 1, 7),
        (203, 1, 3),
        (203, 1, 12),
        (203, 1, 1),
        (203, 1, 5),
        (203, 1, 9),
        (302, 2, 20),
        (401, 2, 14),
        (501, 0, 1),
        (505, 3, 40),
        (702, 1, 8),
        (801, 3, 55),
        (104, 2, 30),
        (1006, 4, 1),
        (1011, 4, 25),
        (102, 0, 2),
        (700, 0, 1),
        (204, 0, 1),
        (204, 0, 2),
        (204, 0, 1),
        (204, 0, 4),
        (204, 0, 1),
        (204, 0, 3),
        (303, 1, 10),
        (603, 2, 17),
        (400, 3, 60),
        (1002, 4, 10),
    ];

    /// <summary>A rich game with every kind of item in the blacksmith, some worn, and stones of every class.</summary>
    public static GameData Smithy(GameData? save = null)
    {
        // A save passed in is changed in place and returned. It needs at least four owned archers
        // and two owned melee heroes, or the indexing below throws.
        save ??= Saves.Rich();
        save.itemDataList = [.. Stock.Select((stock, id) => Item(id, stock.Class, stock.Rareness, stock.Level))];
        save.nextItemIdx = save.itemDataList.Count;
        var archers = Wearers(save, HeroData.Archer);
        var tankers = Wearers(save, HeroData.Melee);
        // Weapon 200 and armour 600 have different item types, so one archer can wear both.
        Wear(save, save.itemDataList[0], archers[0]);
        Wear(save, save.itemDataList[1], archers[0]);
        Wear(save, save.itemDataList[11], tankers[0]);
        Wear(save, save.itemDataList[4], archers[1]);
        Wear(save, save.itemDataList[16], tankers[1]);

        // Emptied before the first batch because each stone takes the list's current count as its
        // id.
        save.stoneDataList = [];
        void Stones(int stoneClass, int grade, int count)
        {
            for (int i = 0; i < count; i++)
                save.stoneDataList.Add(Stone(save.stoneDataList.Count, stoneClass, grade));
        }
        // The batches take ids 0 to 11, 12 to 21, 22 to 24 and 25 to 34; the single top-grade
        // stones follow from 35.
        Stones(1, 0, 12);
        Stones(3, 1, 10);
        Stones(0, 2, 3);
        Stones(5, 5, 10);
        foreach (int stoneClass in Enumerable.Range(0, ItemTables.StoneClasses))
            Stones(stoneClass, ItemTables.StoneGrades - 1, 1);
        save.nextStoneIdx = save.stoneDataList.Count;
        // Ids 22 and 23 fall in the third batch, so both are class 0, grade 2.
        Wear(save, save.stoneDataList[22], archers[2]);
        Wear(save, save.stoneDataList[23], archers[3]);
        return save;
    }

    /// <summary>The owned heroes of a class, those in the first deck first.</summary>
    private static List<HeroData> Wearers(GameData save, int heroType) =>
        [
            .. save
                .heroDataList.Where(hero => hero.isHave && hero.heroType == heroType)
                .OrderBy(hero => hero.placedIdx[0] == -1),
        ];

    /// <summary>Both records of a hero wearing something, as the game keeps them.</summary>
    public static void Wear(GameData save, ItemData item, HeroData hero)
    {
        // The link is kept on both sides and set together. Nothing is taken off first, so the item
        // should be unworn and the hero's slot for that type empty.
        item.heroIdx = hero.heroIdx;
        hero.items[item.itemType] = item.itemIdx;
    }

    /// <summary>
    /// Options take the low end of their ranges. A class that is neither a relic nor in the
    /// openings table keeps three empty slots, marked -1.
    /// </summary>
    public static ItemData Item(int id, int itemClass, int rareness, int level = 1)
    {
        int[] types = [-1, -1, -1];
        float[] values = [-1, -1, -1];
        // Relics lie above the ordinary classes and split at 1009: 1006 is a weapon, 1011 is
        // armour.
        int type = itemClass < 500 || itemClass is >= 1000 and < 1009 ? ItemData.Weapon : ItemData.Armour;
        if (ItemTables.RelicOf(itemClass) is { } relic)
            foreach (var (slot, option) in relic.Options.Index())
                (types[slot], values[slot]) = (option.Type, option.Value.Low);
        else if (ItemTables.Openings.TryGetValue(itemClass, out var opening))
        {
            (types[0], values[0]) = (opening.FirstType, opening.First[rareness].Low);
            (types[1], values[1]) = (opening.SecondType, opening.Second[rareness].Low);
            // A third option needs rareness 2 or more and a pool for the class; the id picks from
            // that pool in turn, so neighbouring ids can differ.
            if (rareness >= 2 && ItemTables.ThirdPool(type, itemClass) is { } pool)
                (types[2], values[2]) = (
                    pool[id % pool.Length],
                    ItemTables.Third(rareness, pool[id % pool.Length])!.Value.Low
                );
        }
        var item = new ItemData
        {
            itemType = type,
            itemClass = itemClass,
            itemIdx = id,
            heroType = ItemTables.RelicOf(itemClass)?.HeroType ?? RewardManager.HeroTypeOf(itemClass),
            itemLevel = level,
            isHave = true,
            heroIdx = -1,
            rareness = rareness,
            optionTypes = types,
            optionValues = values,
            optionBonusValues = [0, 0, 0],
            optionUnits = [.. types.Select(OptionTable.Unit)],
        };
        // The bonus grows with level and already counts at level 1; at level 12 it is twelve
        // terms. Empty slots stay at 0.
        foreach (int slot in Enumerable.Range(0, ItemData.Options).Where(slot => types[slot] != -1))
            item.optionBonusValues[slot] = OptionTable.Term(rareness, types[slot], slot) * level;
        return item;
    }

    /// <summary>
    /// Stones share the item record: the grade is stored as rareness, and the single option fills
    /// the first slot.
    /// </summary>
    public static ItemData Stone(int id, int stoneClass, int grade)
    {
        var (type, value) = ItemTables.StoneOption(stoneClass, grade);
        return new ItemData
        {
            itemType = ItemData.Stone,
            itemClass = stoneClass,
            itemIdx = id,
            heroType = ItemData.AnyHeroType,
            itemLevel = 1,
            isHave = true,
            heroIdx = -1,
            rareness = grade,
            optionTypes = [type, -1, -1],
            optionValues = [value, -1, -1],
            optionBonusValues = [0, 0, 0],
            optionUnits = [OptionTable.Unit(type), -1, -1],
        };
    }
}
