/*
 * Checks selling, upgrading and fusing of items and stones by playing the game's screens and then
 * reading the records and balances behind them. The item tests start in OpenSmith, which builds a
 * stocked save, lets the test alter it and walks to the blacksmith; the stone tests open their
 * panel by its own button. Clicks reach cells by their position in the list, while Record and Find
 * look items up by itemIdx, so the two numbers differ once a filter is on. The state lives in the
 * game's singletons, which the helpers read afresh at each use, also after a restart.
 */
namespace Quarnhold.Tests;

/// <summary>The blacksmith and the stone panel, played by clicks on a game whose items came out of chests.</summary>
public class SmithTests
{
    // Positions in ItemSaves' stock: a free unique sword of level 7, the worn normal bow, the worn mythic boots.
    private const int Sword = 2,
        WornBow = 0,
        WornBoots = 11;

    private static RewardManager Rewards => RewardManager.Instance;
    private static UIManager Ui => UIManager.Instance;
    private static GameManager Rules => GameManager.Instance;

    /// <summary>
    /// The rows fit a price of 100 per level at rareness 0, less half a percent for each point of
    /// the saving stat. Level 3 with one point gives 298.5 and rounds to 298, while level 5 gives
    /// 497.5 and rounds to 498, so a half goes to the even neighbour. The sale figures fit 1000
    /// plus four fifths of the unrounded upgrade price: 1000 + 0.8 x 298.5 is 1238.8, shown as
    /// 1239.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 100, 1080)]
    [InlineData(0, 3, 1, 298, 1239)]
    [InlineData(0, 5, 1, 498, 1398)]
    [InlineData(0, 1, 3, 98, 1079)]
    [InlineData(3, 10, 20, 14400, 27520)]
    [InlineData(0, 100, 0, 10000, 9000)]
    [InlineData(2, 100, 0, 90000, 81000)]
    public void PricesRoundHalvesToEvenAndTheCostSavingStatLowersBoth(
        int rareness,
        int level,
        int saving,
        int upgrade,
        int sale
    )
    {
        using var game = Driver.Start(save => save.ItemCostSaveLv = saving);
        Assert.Equal((upgrade, sale), (Rewards.UpgradePrice(level, rareness), Rewards.SellPrice(level, rareness)));
        // Ten levels from level 2 cost the sum of the prices for levels 2 to 11, which is 65 x
        // 100.
        if (saving == 0 && rareness == 0 && level == 1)
            Assert.Equal(6500, Rewards.TenLevelPrice(2, 0));
    }

    [Fact]
    public void TheGridsFiltersAndCellsArePickedInSilence()
    {
        using var game = OpenSmith();
        var heard = Heard.Listen(game);
        game.Click("NormalFilterBtn").Click("TankerItemBtn").Click("AllFilterBtn").Wait(0.5f).Click("Item0");
        Assert.Equal((0, 0), (heard.Count(Clips.filter), heard.Count(Clips.UI1)));
    }

    [Fact]
    public void TwoQuickUpgradesOfferTenLevelsForTheShownItemOnlyAndLevelsOutlastARestart()
    {
        using var game = OpenSmith();
        var detail = Ui.SmithPanel.Detail;
        float before = Rules.mithril;
        game.Click("Item2").Click("UpgradeItemBtn").Click("UpgradeItemBtn");
        Assert.Equal(9, Record(Sword).itemLevel);
        // The sword goes from 7 to 9, and each step is paid at the price of the level it leaves,
        // hence the prices for 7 and 8.
        Assert.Equal(Rewards.UpgradePrice(7, 1) + Rewards.UpgradePrice(8, 1), before - Rules.mithril);
        Assert.True(game.Shows("ItemLevelupBtnObj10"));
        Assert.Equal(
            GameManager.DisplayNumberShort(Rewards.TenLevelPrice(9, 1)),
            detail.ItemLevelupBtnObj10.Price.Amount.Text
        );
        Assert.Equal("Lv. 9", detail.itemLevel.Text);
        Assert.Equal(5 * 9, Record(Sword).optionBonusValues[0]);

        game.Click("Item3");
        Assert.False(game.Shows("ItemLevelupBtnObj10"));
        before = Rules.mithril;
        // The offer went away with the sword's selection, and 9999 is the id of no item, so these
        // direct calls must spend nothing.
        Rewards.PressTenLevels();
        Rewards.UpgradeItem(9999);
        Rewards.UpgradeItem(9999, 10, 5);
        Assert.Equal(before, Rules.mithril);

        // The pause breaks the run of quick presses, so the next upgrade counts as a first one and
        // brings no offer. The one after it does, and the ten levels then lead from 9 + 1 + 1 to
        // 21.
        game.Wait(2.5f).Click("Item2").Click("UpgradeItemBtn");
        Assert.False(game.Shows("ItemLevelupBtnObj10"));
        game.Click("UpgradeItemBtn").Click("ItemLevelupBtnObj10");
        Assert.Equal(21, Record(Sword).itemLevel);
        game.Wait(3.5f);
        Assert.False(game.Shows("ItemLevelupBtnObj10"));

        using var restarted = game.Restart();
        Assert.Equal(21, Record(Sword).itemLevel);
    }

    [Fact]
    public void ATenLevelUpgradeStopsShortOfTheTopAndTheTopLevelTakesNoMore()
    {
        using var game = OpenSmith(save => save.itemDataList[Sword].itemLevel = 89);
        // Two single upgrades lead from 89 to 91. Ten more would give 101, past the top level of
        // 100, so the big step is refused as a whole instead of being cut to the 9 levels left.
        game.Click("Item2").Click("UpgradeItemBtn").Click("UpgradeItemBtn").Click("ItemLevelupBtnObj10");
        Assert.Equal(91, Record(Sword).itemLevel);
        float before = Rules.mithril;
        Rewards.UpgradeItem(Sword, 10, 1);
        Assert.Equal((91, before), (Record(Sword).itemLevel, Rules.mithril));
        Record(Sword).itemLevel = 100;
        game.Click("Item3").Click("Item2");
        Assert.Equal("Lv. MAX", Ui.SmithPanel.Detail.itemLevel.Text);
        Assert.False(game.CanPress("UpgradeItemBtn"));
        Rewards.UpgradeItem(Sword);
        Assert.Equal((100, before), (Record(Sword).itemLevel, Rules.mithril));
    }

    [Fact]
    public void SellingAWornItemAsksFirstAndTheWearerLosesItsBonusAtOnce()
    {
        using var game = OpenSmith(save =>
        {
            // The bow's wearer takes a mage's place on the wall, so that its stats are on the field.
            var archer = save.heroDataList[save.itemDataList[WornBow].heroIdx];
            // The right side is read in full before either place is written, so the archer gets
            // the mage's old place and the mage gets -1. Without a place in the deck, WearerStats
            // would have no unit to read for the archer.
            var mage = save.heroDataList.First(hero => hero.placedIdx[0] >= 0 && hero.heroType == HeroData.Mage);
            (archer.placedIdx[0], mage.placedIdx[0]) = (mage.placedIdx[0], -1);
        });
        int wearer = Record(WornBow).heroIdx;
        float damage = WearerStats(wearer).itemNormalDmg;
        var bow = Record(WornBow);
        // The bow may carry damage in more than one slot, so the sum of base value and level bonus
        // over those slots is what the wearer must lose.
        float bowDamage = Enumerable
            .Range(0, ItemData.Options)
            .Where(slot => bow.optionTypes[slot] == OptionTable.Damage)
            .Sum(slot => bow.optionValues[slot] + bow.optionBonusValues[slot]);
        float before = Rules.mithril;

        game.Click("Item0").Click("SellItemBtn");
        Assert.True(game.Says(Lang.Get.SellContinue));
        game.Click("Cancel");
        Assert.NotNull(Find(WornBow));

        game.Click("SellItemBtn").Click("Ok");
        Assert.Null(Find(WornBow));
        Assert.Equal(1080, Rules.mithril - before);
        Assert.Equal(-1, TroopManager.Instance.heroDatas[wearer].items[ItemData.Weapon]);
        Assert.Equal(damage - bowDamage, WearerStats(wearer).itemNormalDmg);
        Assert.Equal(Record(1).itemIdx, Ui.smithGrid.selectedIdx);
    }

    [Fact]
    public void AWornMythicItemSellsAfterBothQuestions()
    {
        using var game = OpenSmith();
        int wearer = Record(WornBoots).heroIdx;
        // Cells are named by their place in the filtered list, so Item0 is the boots with id 11
        // here. The two frames give the list time to fill again.
        game.Click("MythicFilterBtn").Frames(2).Click("Item0").Click("SellItemBtn");
        // The mythic rarity brings a question of its own ahead of the one for worn items, and both
        // must be confirmed.
        Assert.True(game.Says(Lang.Get.ItemSell));
        game.Click("Ok");
        Assert.True(game.Says(Lang.Get.SellContinue));
        game.Click("Ok");
        Assert.Null(Find(WornBoots));
        Assert.Equal(-1, TroopManager.Instance.heroDatas[wearer].items[ItemData.Armour]);
    }

    [Fact]
    public void FiveFreeItemsOfAKindBecomeOneOfTheNextRarityAndNoItemIsUsedTwice()
    {
        using var game = OpenSmith();
        List<int> bows = [.. Ui.itemDatas.Where(item => item.itemClass == 204).Select(item => item.itemIdx)];
        int count = Ui.itemDatas.Count;
        int gems = Rules.GetGem();
        game.Click("ToggleFusePanelBtn").Frames(2).Click("Item12");
        Assert.Equal("6 / 5", Ui.SmithPanel.FusePanel.CombineAmountText.Text);
        var chosen = Find(bows[0])!;
        game.Click("CombineButton");

        Assert.Equal(25, gems - Rules.GetGem());
        Assert.Equal(count - 4, Ui.itemDatas.Count);
        var left = Ui.itemDatas.Where(item => item.itemClass == 204 && item.rareness == 0).ToList();
        // The bow left over is the fourth of its kind, the one at level 4, so the fusion does not
        // simply take the first five.
        Assert.Equal([bows[3]], left.Select(item => item.itemIdx));
        Assert.Equal(4, left[0].itemLevel);
        Assert.Single(Ui.itemDatas, item => item.itemClass == 204 && item.rareness == 1);
        Assert.True(game.Shows("CombineResult"));
        Assert.False(game.CanPress("Item12"));
        // The new rareness is shown in the reward manager's colour, as the outline around the picture is.
        var result = Ui.SmithPanel.FusePanel;
        Assert.Equal(Rewards.RareColor(1), result.crResultImage.ItemOutlineImage.Tint);
        Assert.Equal(Rewards.RareColor(1).Shade(0.8f), ((Plate)result.crRareness.Sprite!).Top);

        gems = Rules.GetGem();
        // The chosen bow has been used up, so asking again with its stale record must take neither
        // gems nor items. The second call, with the record found under id 4, must change nothing
        // either.
        Rewards.CombineItem(chosen);
        Rewards.CombineItem(Record(4));
        Assert.Equal((gems, count - 4), (Rules.GetGem(), Ui.itemDatas.Count));

        game.Click("CombineConfirmButton").Frames(2);
        Assert.False(game.Shows("CombineResult"));
        Assert.DoesNotContain(Ui.smithGrid.Data, model => model.itemIdx == chosen.itemIdx);
    }

    [Fact]
    public void FiltersKeepTheirClassUnderEveryRarityAndTheWornOptionShowsEveryWornItem()
    {
        using var game = OpenSmith();
        Assert.Equal(Ui.itemDatas.Count, Listed().Count);
        game.Click("RareFilterBtn").Frames(2);
        Assert.All(Listed(), item => Assert.Equal(1, item.rareness));
        game.Click("TankerItemBtn").Frames(2);
        Assert.All(
            Listed(),
            item => Assert.True(item is { rareness: 1, heroType: HeroData.Melee or ItemData.AnyHeroType })
        );
        // Going back to every rarity drops the rarity condition and keeps the class chosen before
        // it.
        game.Click("AllFilterBtn").Frames(2);
        Assert.Contains(Listed(), item => item.rareness != 1);
        Assert.All(Listed(), item => Assert.True(item.heroType is HeroData.Melee or ItemData.AnyHeroType));
        game.Click("EquippedItemBtn").Frames(2);
        Assert.Equal(Ui.itemDatas.Where(item => item.IsWorn), Listed());
        game.Click("ToggleFusePanelBtn").Frames(2).Click("FuseCanFilterBtn").Frames(2);
        Assert.Equal([204], Listed().Select(item => item.itemClass));
    }

    [Fact]
    public void TenFreeStonesFuseIntoTheNextGradeAndASingleStoneSells()
    {
        var save = ItemSaves.Smithy();
        save.mithril = 1e6f;
        using var game = Driver.Start(save).Click("StoneOpenBtn").Wait(1);
        int gems = Rules.GetGem();
        float mithril = Rules.mithril;
        // Cells are named by class and then grade: Stone10 is class 1, grade 0. Its 12 stones lose
        // ten and give one of grade 1, which leaves 2 and 1.
        game.Click("Stone10").Click("UpgradeBtn");
        Assert.Equal((2, 1), (Ui.stoneAmount[1, 0], Ui.stoneAmount[1, 1]));
        Assert.Equal(3, gems - Rules.GetGem());
        Assert.Equal("2", Ui.StonePanel.Detail.UpgradeStoneAmount.Text);

        game.Click("SellBtn");
        Assert.Equal(1, Ui.stoneAmount[1, 0]);
        Assert.Equal(7800, Rules.mithril - mithril);

        game.Click("Stone02");
        Assert.Equal(
            ("3", "1"),
            (Ui.StonePanel.Detail.StoneTotalAmount.Text, Ui.StonePanel.Detail.UpgradeStoneAmount.Text)
        );
        // Only one of the three stones is free, so the second press on the sell button finds
        // nothing to sell and the total stops at 2.
        game.Click("SellBtn").Click("SellBtn").Click("UpgradeBtn");
        Assert.Equal(2, Ui.stoneTotalAmount[0, 2]);
        Assert.True(game.Says(Lang.Get.NotEnoughGS));
        game.Click("Stone06");
        Assert.False(game.Shows("UpgradeBtn"));
        // Prices are written as plain whole numbers: 49 x 7800 for the top grade.
        Assert.Equal("382200", Ui.StonePanel.Detail.SellBtn.Price.Amount.Text);

        using var restarted = game.Restart();
        // The stock of 41 loses ten stones to the fusion, gains one and loses two to sales, which
        // makes 30 records.
        Assert.Equal(12 + 10 + 3 + 10 + 6 - 10 + 1 - 1 - 1, Ui.stoneDatas.Count);
        Assert.Single(Ui.stoneDatas, stone => stone is { itemClass: 1, rareness: 1 });
    }

    [Fact]
    public void TheStonePanelOpensAgainOnTheStoneItShowedLastWithItsCountsAsTheyAreNow()
    {
        using var game = Driver.Start(ItemSaves.Smithy()).Click("StoneOpenBtn").Wait(1);
        Assert.Equal((0, 0), Shown());
        game.Click("Stone02").Click("Close").Wait(1);
        // The stone is added to the data while the panel is closed, so it is the reopening that
        // must bring the count from 3 to 4.
        Ui.stoneDatas.Add(
            new ItemData
            {
                itemType = ItemData.Stone,
                itemClass = 0,
                rareness = 2,
                heroIdx = -1,
            }
        );

        game.Click("StoneOpenBtn").Wait(1);

        Assert.Equal((0, 2), Shown());
        Assert.Equal("4", Ui.StonePanel.Detail.StoneTotalAmount.Text);
    }

    [Fact]
    public void CellsArePickedInSilenceAndEachFusionsLightGoesOutASecondAfterIt()
    {
        using var game = Driver.Start(ItemSaves.Smithy()).Click("StoneOpenBtn").Wait(1);
        var detail = Ui.StonePanel.Detail;
        var heard = Heard.Listen(game);
        game.Click("Stone10");
        Assert.Equal(0, heard.Count(Clips.UI1));
        Assert.Equal("12", detail.UpgradeStoneAmount.Text);
        Assert.True(string.IsNullOrEmpty(detail.FillAmoutImg.Caption.Text));

        game.Click("UpgradeBtn");
        Assert.True(detail.UpgradeEffect.Active);
        Assert.Same(Ui.StonePanel.Rows[1][1], detail.UpgradeEffect.Parent);
        game.Wait(0.5f).Click("Stone31").Click("UpgradeBtn");
        Assert.Same(Ui.StonePanel.Rows[3][2], detail.UpgradeEffect.Parent);
        Assert.True(detail.UpgradeEffect.Active);
        // By now 1.1 seconds have passed since the first fusion and 0.6 since the second. Both
        // share one light, so it goes out a second after the first fusion although it has moved on
        // to the newer cell.
        game.Wait(0.6f);
        Assert.False(detail.UpgradeEffect.Active);
        Assert.Equal((1, 1), (Ui.stoneAmount[1, 1], Ui.stoneAmount[3, 2]));
    }

    /// <summary>
    /// Gives the class and grade of the marked cell. Single throws unless exactly one cell is
    /// marked, so each call checks that too; the pattern merely unpacks the tuple and cannot fail.
    /// </summary>
    private static (int, int) Shown() =>
        Ui
            .StonePanel.Rows.SelectMany((row, c) => row.Select((cell, g) => (cell, c, g)))
            .Single(at => at.cell.Selected.Active)
            is var (_, c, g)
            ? (c, g)
            : default;

    [Fact]
    public void TheDetailAddsTheCommandersGrowthToMithrilOptionsAndOnlyCurrentItemsBelowRelicsHaveAnOutline()
    {
        // Commander level 10 and rareness 1 make the growth 5.
        var boots = ItemSaves.Item(0, 800, 1) with
        {
            optionTypes = [OptionTable.MithrilPerHit, -1, -1],
            optionValues = [3, -1, -1],
            optionBonusValues = [2, 0, 0],
            optionUnits = [0, 0, 0],
        };
        var bow = boots with { itemIdx = 1, itemType = ItemData.Weapon, itemClass = 1, optionTypes = [4, -1, -1] };
        var relic = ItemSaves.Item(2, 1002, ItemData.RelicRareness);
        using var game = OpenSmith(save =>
        {
            save.userLevel = 10;
            (save.itemDataList, save.nextItemIdx) = ([boots, bow, relic], 3);
            // The stock is replaced by three new items, so the heroes' slots are emptied;
            // otherwise they would still hold ids from the old stock.
            foreach (var hero in save.heroDataList)
                hero.items = [-1, -1, -1];
        });
        // The boots show 3 + 2 + 5 = 10, with the bonus part 2 + 5 = 7 in brackets. The bow
        // repeats those numbers under option type 4, but with its class 1 it gets no outline, and
        // the relic's text has no growth added.
        var detail = Ui.SmithPanel.Detail;
        (string Value, bool Outlined, bool CellOutlined)[] expected =
        [
            ("10.0(+7.0)", true, true),
            ("10.0(+7.0)", false, false),
            (
                UIManager.GetOptionDetail(relic.optionValues[0], relic.optionBonusValues[0], relic.optionUnits[0]),
                false,
                false
            ),
        ];
        foreach (var (at, (value, outlined, cellOutlined)) in expected.Index())
        {
            game.Click($"Item{at}");
            Assert.Equal(at, detail.Shown!.itemIdx);
            Assert.Equal(value, detail.itemOptionDetails[0].Text);
            Assert.NotNull(detail.itemImage.ItemImage.Sprite);
            Assert.Equal(
                (outlined, cellOutlined),
                (
                    detail.itemImage.ItemOutlineImage.Sprite is not null,
                    Ui
                        .smithGrid.View.Children.OfType<SmithCell>()
                        .Single(cell => cell.Name == $"Item{at}")
                        .ItemThumb.ItemOutlineImage.Sprite
                        is not null
                )
            );
        }
    }

    [Fact]
    public void SellingTheLastItemLeavesTheNoticeThatThereIsNone()
    {
        using var game = OpenSmith(save => save.itemDataList.RemoveRange(1, save.itemDataList.Count - 1));
        game.Click("Item0").Click("SellItemBtn").Click("Ok");
        Assert.Empty(Ui.itemDatas);
        Assert.Equal(-1, Ui.smithGrid.selectedIdx);
        Assert.True(game.Says(Lang.Get.NoItem));
        Assert.False(game.Shows("SellItemBtn"));
        // The world is switched off while the smith is open, even with nothing to show, and comes
        // back once the panel has closed.
        Assert.False(Ui.TotalWorld.Active);
        game.Click("Close").Wait(1.6f);
        Assert.True(Ui.TotalWorld.Active);
        game.Tap(BuildingData.Blacksmith).Wait(1.6f);
        Assert.True(game.Says(Lang.Get.NoItem));
        Assert.False(Ui.TotalWorld.Active);
    }

    /// <summary>
    /// The change runs last, so a test can override both the stock and the million mithril. The
    /// waits give each screen time to open before the next step.
    /// </summary>
    private static Driver OpenSmith(Action<GameData>? change = null)
    {
        var save = ItemSaves.Smithy();
        save.mithril = 1e6f;
        change?.Invoke(save);
        return Driver.Start(save).Click("GoTownBtn").Wait(2).Tap(BuildingData.Blacksmith).Wait(1.6f);
    }

    private static ItemData Record(int itemIdx) => Find(itemIdx)!;

    private static ItemData? Find(int itemIdx) => Ui.itemDatas.Find(item => item.itemIdx == itemIdx);

    private static List<ItemData> Listed() =>
        [.. Ui.smithGrid.Data.Select(model => Ui.itemDatas.Find(item => item.itemIdx == model.itemIdx)!)];

    /// <summary>
    /// Reads the unit on the field, not the saved hero. The hero must stand in the current deck,
    /// since a place of -1 would fail as an index.
    /// </summary>
    private static StatController WearerStats(int heroIdx)
    {
        var troops = TroopManager.Instance;
        int place = troops.heroDatas[heroIdx].placedIdx[Rules.currentDeck];
        return troops.heroTroop[place]!.Require<StatController>();
    }
}
