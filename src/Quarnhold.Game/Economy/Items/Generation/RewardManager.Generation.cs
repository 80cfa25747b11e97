namespace Quarnhold.Game;

// Making weapons, armour, relics and guardian stones. Every record made here is filed at once in the owner's lists.
public partial class RewardManager
{
    public const int ITEM_MAX_LEVEL = 100;

    private static UIManager Ui => UIManager.Instance;

    public float ItemOptionTerm(int rare, int optionType, int optionTier) =>
        OptionTable.Term(rare, optionType, optionTier);

    public int GetOptionUnit(int optionType) => OptionTable.Unit(optionType);

    /// <summary>A weapon (type 0) or armour (type 1) of the new format, with its options rolled.</summary>
    public ItemData GenerateItemNew(int type, int rare, int iClass)
    {
        int[] types = [-1, -1, -1];
        float[] values = [-1, -1, -1];
        bool wearable = type is ItemData.Weapon or ItemData.Armour;
        if (wearable && rare is 2 or 3 && ItemTables.ThirdPool(type, iClass) is { } pool)
        {
            types[2] = pool[Rng.Range(0, pool.Length)];
            values[2] = GetThirdOptionValue(rare, types[2]);
        }
        // A class rolls its first two options only under its own kind of slot.
        if (
            wearable
            && rare is >= 0 and <= 3
            && ItemTables.SlotOf(iClass) == type
            && ItemTables.Openings.TryGetValue(iClass, out var opening)
        )
        {
            (types[0], values[0]) = (opening.FirstType, opening.First[rare].Draw());
            (types[1], values[1]) = (opening.SecondType, opening.Second[rare].Draw());
        }
        return File(
            new ItemData
            {
                itemType = type,
                itemClass = iClass,
                heroType = HeroTypeOf(iClass),
                rareness = rare,
                optionTypes = types,
                optionValues = values,
                optionUnits = [.. types.Select(GetOptionUnit)],
            }
        );
    }

    /// <summary>The hero class that may wear a class of the new format, from its hundreds; -1 for none.</summary>
    public static int HeroTypeOf(int itemClass) =>
        (itemClass / 100) switch
        {
            1 or 5 => HeroData.Melee,
            2 or 6 => HeroData.Archer,
            3 or 7 => HeroData.Mage,
            4 or 8 => ItemData.AnyHeroType,
            _ => -1,
        };

    public float GetThirdOptionValue(int rareness, int optionType)
    {
        if (rareness is not (2 or 3))
        {
            Log.Warn("rareness 파라미터가 잘못되었습니다.");
            return 0;
        }
        return ItemTables.Third(rareness, optionType)?.Draw() ?? 0;
    }

    /// <summary>An item of the old format, classes 0 to 2, with rareness + 1 options drawn from its class's rows.</summary>
    public ItemData GenerateItem(int type, int rare, int iClass)
    {
        int[] types = [-1, -1, -1];
        float[] values = [-1, -1, -1];
        int[] units = [-1, -1, -1];
        if (ItemTables.OldTable(type, iClass) is { } rows && rare is >= 0 and <= 2)
            for (int slot = 0; slot <= rare; slot++)
            {
                int row = Rng.Range(0, rows.Length);
                var option = rows[row];
                types[slot] = row;
                (values[slot], units[slot]) =
                    option.Min != 0 ? (Rng.Range(option.Min, option.Max + 1), 1) : (option.Max, 0);
            }
        return File(
            new ItemData
            {
                itemType = type,
                itemClass = iClass,
                heroType = HeroData.Melee,
                rareness = rare,
                optionTypes = types,
                optionValues = values,
                optionUnits = units,
            }
        );
    }

    /// <summary>A legendary weapon of any class; a hook for trying things out.</summary>
    public void GenerateNewItemDebug() =>
        GenerateItemNew(ItemData.Weapon, 2, BoxManager.GetRandomItemClass(ItemData.Weapon));

    public ItemData GenerateRelic(int type, int rare, int iClass)
    {
        int[] types = RelicOptionType(iClass);
        if (rare != ItemData.RelicRareness)
        {
            Log.Warn("Rare값이 잘못되었습니다.");
            return new ItemData();
        }
        var relic = ItemTables.RelicOf(iClass);
        float[] values = relic is null ? [-1, -1, -1] : [.. relic.Options.Select(option => option.Value.Draw())];
        return File(
            new ItemData
            {
                itemType = type,
                itemClass = iClass,
                heroType = relic?.HeroType ?? -1,
                rareness = ItemData.RelicRareness,
                optionTypes = types,
                optionValues = values,
                optionUnits = [.. types.Select(GetOptionUnit)],
            }
        );
    }

    public int[] RelicOptionType(int itemClass) =>
        ItemTables.RelicOf(itemClass) is { } relic ? [.. relic.Options.Select(option => option.Type)] : [-1, -1, -1];

    public void GenerateRelicDebug() =>
        GenerateRelic(
            Rng.Range(0, 2),
            ItemData.RelicRareness,
            Rng.Range(ItemTables.FirstRelic, ItemTables.LastRelic + 1)
        );

    /// <summary>A guardian stone of a class (0 to 5) and grade (0 to 6), counted in the stone inventory.</summary>
    public ItemData GenerateStone(int stoneClass, int rare)
    {
        if (stoneClass is < 0 or >= ItemTables.StoneClasses || rare is < 0 or >= ItemTables.StoneGrades)
        {
            Log.Warn($"There is no guardian stone of class {stoneClass} and grade {rare}.");
            return new ItemData();
        }
        var (type, value) = ItemTables.StoneOption(stoneClass, rare);
        var stone = new ItemData
        {
            itemType = ItemData.Stone,
            itemClass = stoneClass,
            itemIdx = nextStoneIdx++,
            heroType = ItemData.AnyHeroType,
            itemLevel = 1,
            isHave = true,
            heroIdx = -1,
            rareness = rare,
            optionTypes = [type, -1, -1],
            optionValues = [value, -1, -1],
            optionBonusValues = [0, 0, 0],
            optionUnits = [GetOptionUnit(type), -1, -1],
        };
        Ui.stoneDatas.Add(stone);
        if (!Ui.displayedStoneInfos[stoneClass, rare])
        {
            Ui.SetStoneInfo(stone);
            Ui.displayedStoneList.Add(stone);
            Ui.SortDisplayedStoneList();
            Ui.displayedStoneInfos[stoneClass, rare] = true;
        }
        Ui.stoneAmount[stoneClass, rare]++;
        Ui.stoneTotalAmount[stoneClass, rare]++;
        Ui.shouldInitStone = true;
        return stone;
    }

    public void GenerateStoneDebug() => GenerateStone(Rng.Range(0, ItemTables.StoneClasses), Rng.Range(0, 3));

    private static readonly float[] RelicDropChances = [1, 2, 3, 4, 6, 1, 2, 3, 4, 6, 1, 2, 3, 4, 5, 2, 3, 4, 5, 6];
    private static readonly float[] GuardianStoneDropChances = [1, 2, 3, 4, 5];
    private const float OtherDropChance = 5;

    /// <summary>In percent, for a floor of the relic dungeon.</summary>
    public float RelicDropChance(int stage) => ChanceOf(RelicDropChances, stage);

    /// <summary>In percent, for a stage of the town's defence.</summary>
    public float GuardianStoneDropChance(int stage) => ChanceOf(GuardianStoneDropChances, stage);

    private static float ChanceOf(float[] chances, int stage) =>
        stage >= 0 && stage < chances.Length ? chances[stage] : OtherDropChance;

    /// <summary>Numbers a new item or relic, files it and hands it to the screens that list items.</summary>
    private ItemData File(ItemData item)
    {
        item.itemIdx = nextItemIdx++;
        item.itemLevel = 1;
        item.isHave = true;
        item.heroIdx = -1;
        item.optionBonusValues = [0, 0, 0];
        Ui.itemDatas.Add(item);
        Ui.SetItemInfo(item);
        return item;
    }
}
