/*
 * Checks what RewardManager makes when it generates items, relics and stones, and the tables that
 * decide their options, units, looks and drop chances. Generated records land in UIManager's lists
 * and take their number from a running counter, so tests compare both the returned record and what
 * those lists hold. Rolled values are random; they are checked against the ranges in ItemTables by
 * AssertIn, while fixed values are compared directly. In the current format an empty option slot
 * has type -1, value -1 and unit 0.
 */
namespace Quarnhold.Tests;

public class GeneratorTests
{
    private static RewardManager Rewards => RewardManager.Instance;
    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// Pairs each class of the item families with rareness 0 to 3. Rareness 4 is left out because
    /// it belongs to relics.
    /// </summary>
    public static TheoryData<int, int> EveryClassAndRareness()
    {
        var data = new TheoryData<int, int>();
        foreach (int itemClass in ItemTables.Families.SelectMany(family => family))
            for (int rare = 0; rare <= 3; rare++)
                data.Add(itemClass, rare);
        return data;
    }

    [Theory]
    [MemberData(nameof(EveryClassAndRareness))]
    public void AnItemRollsItsClassesOptionsAndAThirdOnlyWhenLegendaryOrBetter(int itemClass, int rare)
    {
        using var game = Driver.Start();
        // Class numbers below 500 are weapons, the others armour. A wrong pairing would leave the
        // option slots empty, as the misplaced item in the next test shows.
        int type = itemClass < 500 ? ItemData.Weapon : ItemData.Armour;
        int firstId = Rewards.nextItemIdx;
        // Gives the types of the first two options, which are fixed by the class, and their ranges
        // by rareness.
        var opening = ItemTables.Openings[itemClass];
        // The values are random, so one item would say little about the range; forty are made,
        // which also shows the numbers running on without a gap.
        for (int i = 0; i < 40; i++)
        {
            var item = Rewards.GenerateItemNew(type, rare, itemClass);
            Assert.Equal(firstId + i, item.itemIdx);
            // The list must hold the very record that is returned, not a copy, and at its end.
            Assert.Same(item, Ui.itemDatas[^1]);
            Assert.Equal(
                (type, itemClass, rare, 1, -1, true),
                (item.itemType, item.itemClass, item.rareness, item.itemLevel, item.heroIdx, item.isHave)
            );
            Assert.Equal(RewardManager.HeroTypeOf(itemClass), item.heroType);
            Assert.Equal((opening.FirstType, opening.SecondType), (item.optionTypes[0], item.optionTypes[1]));
            AssertIn(opening.First[rare], item.optionValues[0]);
            AssertIn(opening.Second[rare], item.optionValues[1]);
            if (rare >= 2)
            {
                // The type of the third option is itself drawn from a pool, so its range is looked
                // up by the type that came out.
                Assert.Contains(item.optionTypes[2], ItemTables.ThirdPool(type, itemClass)!);
                AssertIn(ItemTables.Third(rare, item.optionTypes[2])!.Value, item.optionValues[2]);
            }
            else
                Assert.Equal((-1, -1f), (item.optionTypes[2], item.optionValues[2]));
            // Units follow from the types; for the empty type -1 the unit is 0.
            Assert.Equal(item.optionTypes.Select(OptionTable.Unit), item.optionUnits);
            Assert.Equal([0f, 0, 0], item.optionBonusValues);
        }
    }

    [Fact]
    public void OddRequestsMakeItemsWithEmptySlotsAndEveryRecordSurvivesARestart()
    {
        using var game = Driver.Start();
        // Rareness 4 with an ordinary class is no relic. The item is still made and keeps its
        // class's hero type, but has no options.
        var relicLike = Rewards.GenerateItemNew(ItemData.Armour, 4, 500);
        // Class 900 is unknown, so even the hero type is -1.
        var stray = Rewards.GenerateItemNew(ItemData.Weapon, 0, 900);
        // A weapon class requested as armour.
        var misplaced = Rewards.GenerateItemNew(ItemData.Armour, 1, 100);
        Assert.Equal((0, -1), (relicLike.heroType, stray.heroType));
        Assert.Equal([-1, -1], misplaced.optionTypes.Take(2));
        Assert.Equal([-1, -1, -1], relicLike.optionTypes);
        Assert.Equal([-1f, -1, -1], relicLike.optionValues);
        Assert.Equal([0, 0, 0], relicLike.optionUnits);
        Assert.Equal([-1, -1, -1], stray.optionTypes);

        var relic = Rewards.GenerateRelic(1, 4, 1016);
        var stone = Rewards.GenerateStone(3, 2);
        // The saved record keeps its fields' names and order.
        Assert.Equal(
            [
                "itemType",
                "itemClass",
                "itemIdx",
                "isNew",
                "heroType",
                "imageIdx",
                "itemLevel",
                "isHave",
                "heroIdx",
                "rareness",
                "optionTypes",
                "optionValues",
                "optionBonusValues",
                "optionUnits",
            ],
            System
                .Text.RegularExpressions.Regex.Matches(GameJson.Write(relic), "\"(\\w+)\":")
                .Select(m => m.Groups[1].Value)
        );
        // Written out as text now, since a lazy query would read the restarted game's items.
        // Comparing the text covers every saved field at once.
        var items = Ui.itemDatas.Select(GameJson.Write).ToList();
        using var restarted = game.Restart();
        Assert.Equal(items, Ui.itemDatas.Select(GameJson.Write));
        Assert.Equal(GameJson.Write(stone), GameJson.Write(Ui.stoneDatas.Single()));
        // The counters go on after the last saved numbers, so no number is given out twice. Items
        // and stones are counted apart.
        Assert.Equal((relic.itemIdx + 1, stone.itemIdx + 1), (Rewards.nextItemIdx, Rewards.nextStoneIdx));
    }

    [Fact]
    public void EveryRelicRollsItsFixedOptionsAndOnlyTheRelicRarenessIsAccepted()
    {
        using var game = Driver.Start();
        for (int relicClass = ItemTables.FirstRelic; relicClass <= ItemTables.LastRelic; relicClass++)
        {
            var table = ItemTables.RelicOf(relicClass)!;
            // The item type alternates with the class number to show that it is taken from the
            // call and not from the relic's table.
            var relic = Rewards.GenerateRelic(relicClass % 2, 4, relicClass);
            Assert.Equal(
                (relicClass % 2, 4, table.HeroType, 1),
                (relic.itemType, relic.rareness, relic.heroType, relic.itemLevel)
            );
            Assert.Equal(table.Options.Select(option => option.Type), relic.optionTypes);
            Assert.Equal(table.Options.Select(option => option.Type), Rewards.RelicOptionType(relicClass));
            foreach (var (slot, option) in table.Options.Index())
                AssertIn(option.Value, relic.optionValues[slot]);
            Assert.Equal(relic.optionTypes.Select(OptionTable.Unit), relic.optionUnits);
        }
        // Two relics are spelled out as plain numbers, because the loop above merely compares the
        // table with itself.
        Assert.Equal([14, 1, 15], Rewards.RelicOptionType(1006));
        Assert.Equal([2, 0, 19], Rewards.RelicOptionType(1008));

        int before = Rewards.nextItemIdx;
        int count = Ui.itemDatas.Count;
        // A wrong rareness gives a blank record instead of null. It logs a warning, uses up no
        // number and does not enter the list.
        var refused = Rewards.GenerateRelic(0, 3, 1000);
        Assert.Contains("Rare값이 잘못되었습니다.", game.Warnings);
        Assert.Equal((before, count), (Rewards.nextItemIdx, Ui.itemDatas.Count));
        Assert.Equal((0, 0, 0, false), (refused.itemClass, refused.rareness, refused.heroIdx, refused.isHave));
        // The refused record has no slots at all, unlike the unknown relic below, which has three
        // empty ones.
        Assert.Empty(refused.optionTypes);

        // The rareness is right but the class has no table, so the relic is made without a hero
        // type or options.
        var unknown = Rewards.GenerateRelic(0, 4, 999);
        Assert.Equal((-1, 4), (unknown.heroType, unknown.rareness));
        Assert.Equal([-1, -1, -1], unknown.optionTypes);
    }

    /// <summary>
    /// The rows give the stone class, its option type, its unit and the value for grades 0 to 6.
    /// Class 0 at grade 2 therefore holds option 17 with a value of 32 and unit 1.
    /// </summary>
    [Theory]
    [InlineData(0, 17, 1, new[] { 10, 20, 32, 46, 62, 80, 100 })]
    [InlineData(1, 16, 1, new[] { 7, 15, 25, 37, 51, 67, 85 })]
    [InlineData(2, 1, 1, new[] { 3, 8, 15, 26, 39, 56, 75 })]
    [InlineData(3, 15, 1, new[] { 12, 33, 56, 83, 112, 145, 180 })]
    [InlineData(4, 14, 1, new[] { 3, 8, 15, 26, 39, 56, 75 })]
    [InlineData(5, 4, 0, new[] { 20, 50, 100, 170, 260, 370, 500 })]
    public void AStoneOfEachGradeHoldsItsOptionAndIsCountedInOneCell(int stoneClass, int type, int unit, int[] values)
    {
        using var game = Driver.Start();
        foreach (var (grade, value) in values.Index())
        {
            var stone = Rewards.GenerateStone(stoneClass, grade);
            Assert.Equal(
                (ItemData.Stone, stoneClass, grade, ItemData.AnyHeroType),
                (stone.itemType, stone.itemClass, stone.rareness, stone.heroType)
            );
            Assert.Equal([type, -1, -1], stone.optionTypes);
            Assert.Equal([value, -1, -1], stone.optionValues);
            Assert.Equal([unit, -1, -1], stone.optionUnits);
        }
        // A second stone of grade 2: eight records exist, but still seven cells, with an amount of
        // 2 in the shared one.
        Rewards.GenerateStone(stoneClass, 2);
        Assert.Equal((2, 2), (Ui.stoneAmount[stoneClass, 2], Ui.stoneTotalAmount[stoneClass, 2]));
        Assert.Equal(7, Ui.displayedStoneList.Count);
        // The cells are sorted from the highest grade, 6, down to 0.
        Assert.Equal(Enumerable.Range(0, 7).Reverse(), Ui.displayedStoneList.Select(stone => stone.rareness));
        Assert.Equal(8, Ui.stoneDatas.Count);
        Assert.True(Ui.shouldInitStone);
    }

    /// <summary>
    /// The rows give rareness, option type, slot and the growth expected. The slot counts: at
    /// rareness 4, type 14 grows by 0.15 in the first slot and 0.1 in the second. Combinations
    /// without an entry grow by 0, and the last two rows also expect an error.
    /// </summary>
    [Theory]
    [InlineData(4, 14, 0, 0.15f)]
    [InlineData(4, 14, 1, 0.1f)]
    [InlineData(4, 4, 1, 0)]
    [InlineData(4, 20, 2, 0.5f)]
    [InlineData(3, 11, 0, 80)]
    [InlineData(0, 1, 2, 0.05f)]
    [InlineData(0, 14, 1, 0)]
    [InlineData(5, 0, 0, 0)]
    [InlineData(2, 0, 3, 0)]
    [InlineData(0, 2, 0, 0, true)]
    [InlineData(4, 1, 0, 0, true)]
    public void AnOptionGrowsByItsRarenessTypeAndSlot(int rare, int type, int tier, float term, bool miswired = false)
    {
        // The table needs no running game, just a world whose log can be listened to.
        using var world = new World();
        List<string> errors = [];
        world.Service<Log>().Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        Assert.Equal(term, OptionTable.Term(rare, type, tier));
        // Only a first option of a type that its rareness never gives is reported.
        Assert.Equal(miswired ? ["OptionType 연결이 잘못되었음."] : [], errors);
    }

    /// <summary>
    /// The rows sit on the borders: 12 gives 0 and 13 gives 1, 20 gives 1 and 21 gives 0. The empty
    /// slot's -1 gives 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(12, 0)]
    [InlineData(13, 1)]
    [InlineData(20, 1)]
    [InlineData(21, 0)]
    public void AnOptionsUnitIsPercentOrAnAmount(int type, int unit) => Assert.Equal(unit, OptionTable.Unit(type));

    [Fact]
    public void OldFormatItemsDrawTheirRowsAndUnitsFromTheirClass()
    {
        using var game = Driver.Start();
        for (int rare = 0; rare <= 3; rare++)
        {
            var item = Rewards.GenerateItem(ItemData.Armour, rare, 2);
            // Rareness 0, 1 and 2 fill one, two and three slots; rareness 3 fills none.
            int count = rare <= 2 ? rare + 1 : 0;
            var rows = ItemTables.OldTable(ItemData.Armour, 2)!;
            for (int slot = 0; slot < 3; slot++)
                if (slot < count)
                {
                    // In the old format the option type is the index of a row in the class's
                    // table, so it must not be read as a type of the current format.
                    var row = rows[item.optionTypes[slot]];
                    // A row with a minimum is rolled between its limits and has unit 1; a row
                    // whose minimum is 0 gives its maximum as a fixed value with unit 0.
                    Assert.Equal(row.Min != 0 ? 1 : 0, item.optionUnits[slot]);
                    if (row.Min == 0)
                        Assert.Equal(row.Max, item.optionValues[slot]);
                    else
                        AssertIn(new Roll(row.Min, row.Max), item.optionValues[slot]);
                }
                else
                    Assert.Equal(
                        (-1, -1f, -1),
                        (item.optionTypes[slot], item.optionValues[slot], item.optionUnits[slot])
                    );
        }
        // This class has no old table for weapons, so the slots stay empty.
        Assert.Equal([-1, -1, -1], Rewards.GenerateItem(ItemData.Weapon, 1, 3).optionTypes);
    }

    [Fact]
    public void LooksFollowTheClassRarenessAndGrade()
    {
        using var game = Driver.Start();
        Assert.Equal(
            (Icons.Item(104), Icons.ItemOutline(104)),
            (Rewards.NewItemImage(104), Rewards.NewItemImageOutline(104))
        );
        // Classes without a picture give null rather than a substitute.
        Assert.Equal((null, null), (Rewards.NewItemImage(105), Rewards.NewItemImage(603)));
        // A relic has a picture but no outline, so the outline has to be treated as optional.
        Assert.Equal((Icons.Item(1018), null), (Rewards.NewItemImage(1018), Rewards.NewItemImageOutline(1018)));
        // The colour used for a rareness or class outside the tables.
        var white = new Colour(0.999855f, 0.999855f, 0.999855f);
        Assert.Equal((white, white), (Rewards.RareColor(5), Rewards.ClassColor(999)));
        // Stone grades 5 and 6 share the colours of item rareness 1 and 2.
        Assert.Equal(
            (Rewards.RareColor(1), Rewards.RareColor(2)),
            (Rewards.StoneRareColor(5), Rewards.StoneRareColor(6))
        );
        // Grades outside 0 to 6 fall back to the first frame.
        Assert.Equal(
            (Icons.StoneFrame(0), Icons.StoneFrame(0), Icons.StoneFrame(6)),
            (Rewards.StoneRareFrame(7), Rewards.StoneRareFrame(-1), Rewards.StoneRareFrame(6))
        );
        Assert.Null(Rewards.GetStoneImage(6, 0));
        // Unmatched numbers do not share one answer: 50 gives an empty text, 950 and 1015 give
        // Unknown.
        Assert.Equal(
            ["Archer", "Unknown", "", "Tanker", "Common", "Unknown", "Mage"],
            new[] { 1006, 1015, 50, 505, 801, 950, 1014 }.Select(Rewards.GetClassNew)
        );
        Assert.Equal(["Tanker", "Common", "Unknown"], new[] { 0, 999, 3 }.Select(Rewards.GetClass));
        // Outside its table the relic chance falls back to 5; 19 still has its own value.
        Assert.Equal(
            (5f, 5f, 6f),
            (Rewards.RelicDropChance(20), Rewards.RelicDropChance(-1), Rewards.RelicDropChance(19))
        );
        Assert.Equal(
            (5f, 5f, 1f),
            (Rewards.GuardianStoneDropChance(4), Rewards.GuardianStoneDropChance(7), Rewards.GuardianStoneDropChance(0))
        );
    }

    private static void AssertIn(Roll range, float value)
    {
        // Both ends of the range count as hits.
        Assert.InRange(value, range.Low, range.High);
        // Rolled values must be whole numbers, although they are stored as floats.
        Assert.Equal(MathF.Round(value), value);
    }
}
