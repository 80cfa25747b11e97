/*
 * Checks how heroes put on, take off and take over items and stones through the inventory panel,
 * for the castle, dungeon and town defence decks. The tests start a saved game, make gear with the
 * reward manager or the Gear helpers, open a hero's weapon slot and click cells, often found by
 * CellOf. A worn item is noted twice, as an id in the hero's items and as heroIdx on the item,
 * with -1 for none on both sides, so both must change together. Item lists are refilled a frame
 * after a change, hence the Frames(1) after many clicks.
 */
namespace Quarnhold.Tests;

public class WearingTests
{
    /// <summary>
    /// Both are hero indexes: they pick the hero in heroDatas and are what a worn item's heroIdx is
    /// compared with.
    /// </summary>
    private const int Eyes = ItemsTour.Archer;
    private const int Steam = 18;

    private static UIManager Ui => UIManager.Instance;
    private static TroopManager Troops => TroopManager.Instance;

    /// <summary>A late game whose two archers stand in the deck, with gear made by the generator and then saved.</summary>
    private static Driver Stocked()
    {
        var game = Driver.Start(Saves.Late(save => Saves.Place(save, Eyes, Steam)));
        Gear.StockArchers();
        // The restart loads everything again, so a test must look up its items and units after
        // this call.
        return game.LookAway(TimeSpan.FromSeconds(1)).Restart();
    }

    /// <summary>
    /// The hero must already stand in the castle deck, since the slot to click is worked out from
    /// his place there. ItemSlots0 is the weapon slot, and the last frame lets the list fill.
    /// </summary>
    private static Driver OpenWeapons(Driver game, int hero) =>
        game.Click("TroopArrangementBtn")
            .Click($"Slot{TroopManager.SlotOf(Troops.heroDatas[hero])}")
            .Click($"Hero{hero}")
            .Click("HeroDetailPanel/ItemSlots0")
            .Frames(1);

    /// <summary>
    /// Cells are named by their place in the list, so the id is turned into that place first. An id
    /// that is not shown gives the name ItemCell-1, which finds nothing, and Single throws; the
    /// rarity filter must therefore let the item through before this is called.
    /// </summary>
    private static ItemCell CellOf(int itemIdx) =>
        Ui.ItemListPanel.Cells.Single(cell =>
            cell.Name == $"ItemCell{Ui.ItemListPanel.ShownIds.ToList().IndexOf(itemIdx)}"
        );

    [Theory]
    [InlineData("castle")]
    [InlineData("Dungeon")]
    [InlineData("Td")]
    public void EveryDecksDetailOpensAnInventoryWhoseEveryCellTakesAPress(string deck)
    {
        // Town defence gets a save of its own, while the other two decks share one. The dungeon
        // deck and Steam's place are filled for all three, so the rows can share the steps below.
        var save = deck == "Td" ? TownDefence.OnDay75(heroes: 2) : Saves.OnDay(150, level: 150);
        DungeonRuns.FillDungeonDeck(save);
        Saves.Place(save, Steam);
        using var game = Driver.Start(save);
        Gear.StockEverything();
        var opened = deck switch
        {
            "castle" => game.Click("TroopArrangementBtn")
                .Click($"Slot{TroopManager.SlotOf(Troops.heroDatas[Steam])}")
                .Click($"Hero{Steam}"),
            "Dungeon" => game.OpenDungeon(DgManager.Crypt).Click("DungeonEntry0"),
            _ => game.OpenTownDefence().Click("TdEntry0"),
        };
        var list =
            deck == "castle" ? (Widget)Ui.HeroListPanel
            : deck == "Dungeon" ? Ui.DungeonHeroListPanel
            : Ui.TdHeroListPanel;
        // Noted before the inventory opens, since the inventory covers this list and must bring it
        // back to the same state on closing.
        bool listed = list.Active;
        opened.Click($"{(deck == "castle" ? "" : deck)}HeroDetailPanel/ItemSlots0").Frames(1);
        Assert.True(game.Shows(Ui.ItemListPanel) && Ui.ItemListPanel.ShownIds.Count >= 4);
        Assert.All(
            Enumerable.Range(0, 4),
            cell => Assert.True(game.CanPress($"ItemListPanel/ItemCell{cell}"), $"{cell}")
        );

        // A free item is worn at once, and the detail that opened the inventory shows it in the slot.
        var detail =
            deck == "castle" ? Ui.HeroDetailPanel
            : deck == "Dungeon" ? Ui.DungeonHeroDetailPanel
            : Ui.TdHeroDetailPanel;
        var shown = Ui.ItemListPanel.ShownIds.ToList();
        // The pattern also skips ids for which Owned gives null. A free item is needed because a
        // click on a worn one would ask a question first.
        int free = shown.First(id => Ui.Owned(0, id) is { IsWorn: false } item && item.itemClass >= 100);
        var worn = Ui.Owned(0, free)!;
        // An empty slot is named for what it holds.
        Assert.Equal(
            [Lang.Get.Weapon, Lang.Get.Accessory, Lang.Get.GuardianStone],
            detail.ItemSlots.Select(slot => slot.Caption.Text)
        );
        game.Click($"ItemListPanel/ItemCell{shown.IndexOf(free)}");
        Assert.Equal("", detail.ItemSlots[0].Caption.Text);
        Assert.Equal(free, Troops.heroDatas[Ui.currentItemHeroIdx].items[0]);
        Sprite? picture = RewardManager.Instance.NewItemImage(worn.itemClass);
        Assert.Equal(picture, detail.ItemSlots[0].Picture.ItemImage.Sprite);

        game.Click("ItemListPanel/Close");
        // The list that the inventory covered comes back.
        Assert.Equal(listed, list.Active);
    }

    [Fact]
    public void ABowIsWornTakenOffAndTakenOverByClicksAndBothSidesAgreeAfterASave()
    {
        using var game = Stocked();
        var bow = Ui.itemDatas.Last(item => item.itemClass == 203 && item.rareness == 3);
        var unit = Troops.heroTroop[TroopManager.SlotOf(Troops.heroDatas[Eyes])]!.Require<StatController>();
        // InventoryRareFilter4 shows rareness 3, as the button number is the rareness plus one.
        OpenWeapons(game, Eyes).Click("InventoryRareFilter4").Frames(1);
        Assert.DoesNotContain(Ui.ItemListPanel.ShownIds, id => Ui.Owned(0, id)!.itemClass is 100);
        float damage = unit.finalDamage,
            range = unit.finalAttackRange;
        // The strength before the change is worked out here and read from FrontCombatpower1; after
        // the bow is put on, FrontCombatpower2 must be higher.
        GameManager.Instance.ExCalCombatPowFTroop();
        float power = GameManager.Instance.FrontCombatpower1;

        game.Click(CellOf(bow.itemIdx)).Wait(1);
        Assert.Equal((bow.itemIdx, Eyes), (Troops.heroDatas[Eyes].items[0], bow.heroIdx));
        Assert.Equal(damage + bow.optionValues[0], unit.finalDamage, 0.01f);
        Assert.True(unit.finalAttackRange > range);
        Assert.True(GameManager.Instance.FrontCombatpower2 > power);
        Assert.Equal(Lang.Get.HeroName(Eyes), CellOf(bow.itemIdx).EquippedName.Text);
        Assert.True(Ui.HeroDetailPanel.ItemSlots[0].Picture.ItemImage.Sprite is not null);

        // A click on the item that this hero already wears means taking it off, and that asks
        // first; Cancel leaves it on.
        game.Click(CellOf(bow.itemIdx));
        // The question stands alone, without a title.
        Assert.Equal(("", Lang.Get.AskUnequip), (Ui.OkCancelDialog.Title.Text, Ui.OkCancelDialog.Content.Text));
        game.Click("Cancel");
        Assert.Equal(bow.itemIdx, Troops.heroDatas[Eyes].items[0]);
        game.Click(CellOf(bow.itemIdx)).Click("Ok");
        Assert.Equal((-1, -1), (Troops.heroDatas[Eyes].items[0], bow.heroIdx));
        Assert.Equal(damage, unit.finalDamage, 0.01f);
        Assert.Equal("", CellOf(bow.itemIdx).EquippedName.Text);

        game.Click(CellOf(bow.itemIdx)).Click("ArrangementPanel/Close").Wait(1.2f);
        OpenWeapons(game, Steam);
        // Steam first wears another weapon, so the takeover has to settle three things: Eyes loses
        // the bow, Steam gains it and the held weapon becomes free.
        var held = Ui.itemDatas.First(item => item.itemClass == 200 && item.rareness == 0 && !item.IsWorn);
        game.Click(CellOf(held.itemIdx)).Click("InventoryRareFilter4").Frames(1);
        game.Click(CellOf(bow.itemIdx)).Click("Ok");
        Assert.Equal((-1, bow.itemIdx), (Troops.heroDatas[Eyes].items[0], Troops.heroDatas[Steam].items[0]));
        Assert.Equal((Steam, -1), (bow.heroIdx, held.heroIdx));
        Assert.Equal(Lang.Get.HeroName(Steam), CellOf(bow.itemIdx).EquippedName.Text);

        var saved = game.LookAway(TimeSpan.FromSeconds(1)).Saved!;
        // From hero to item just the slots 0 and 1 are followed, and the stone slot is left out.
        // The second loop goes from item to hero for all worn items, stones included, with
        // itemType as the slot number.
        foreach (var hero in saved.heroDataList)
        foreach (var (slot, id) in hero.items.Index().Where(pair => pair.Item2 != -1 && pair.Item1 < 2))
            Assert.Equal(hero.heroIdx, saved.itemDataList.Single(item => item.itemIdx == id).heroIdx);
        foreach (var item in saved.itemDataList.Where(item => item.heroIdx != -1))
            Assert.Equal(item.itemIdx, saved.heroDataList[item.heroIdx].items[item.itemType]);

        using var restarted = game.Restart();
        Assert.Equal((Steam, bow.itemLevel), (Ui.Owned(0, bow.itemIdx)!.heroIdx, Ui.Owned(0, bow.itemIdx)!.itemLevel));
    }

    [Fact]
    public void AnItemTabListsItsItemsAFrameLaterAndOfTwoChangesInOneFrameTheLaterStands()
    {
        using var game = Stocked();
        game.Click("TroopArrangementBtn")
            .Click($"Slot{TroopManager.SlotOf(Troops.heroDatas[Eyes])}")
            .Click($"Hero{Eyes}");
        // As the way from the inventory to the blacksmith leaves it; opening the inventory brings it back.
        Ui.HeroDetailPanel.ArrangeBtn.Hide();
        game.Click("HeroDetailPanel/ItemSlots0").Frames(1);
        Assert.True(Ui.HeroDetailPanel.ArrangeBtn.Active);
        var weapons = Ui.ItemListPanel.ShownIds.ToList();
        Assert.Equal(Ui.FittingItems(ItemData.Weapon, Eyes, -1).Select(item => item.itemIdx), weapons);

        // The tab changes at once, but the list keeps the weapons until the next frame.
        game.Click("ItemListPanel/FilterAcc");
        Assert.Equal(ItemData.Armour, Ui.ItemListPanel.Tab);
        Assert.Equal(weapons, Ui.ItemListPanel.ShownIds);
        game.Frames(1);
        var armour = Ui.FittingItems(ItemData.Armour, Eyes, -1).Select(item => item.itemIdx).ToList();
        Assert.Equal(armour, Ui.ItemListPanel.ShownIds);

        // Both requests fall into one frame. The first asks for rareness 3, the second for -1,
        // which sets no limit, and the full armour list shows that only the later one counts.
        Ui.FilterInventoryRare(Eyes, 3);
        Ui.FilterInventoryRare(Eyes, -1);
        game.Frames(1);
        Assert.Equal(armour, Ui.ItemListPanel.ShownIds);
    }

    [Theory]
    [InlineData(-1, 1, false)]
    [InlineData(203, 2, true)]
    [InlineData(203, 4, false)]
    public void AnItemCellGlowsInTheColourOfItsRarenessButForOldItemsAndTheTopRareness(
        int itemClass,
        int rareness,
        bool glows
    )
    {
        using var game = Driver.Start(Saves.Late(save => Saves.Place(save, Eyes)));
        // A class of -1 in the row stands for an old item, made by GenerateItem, while class 203
        // is passed on to GenerateItemNew.
        var rewards = RewardManager.Instance;
        var item =
            itemClass == -1
                ? rewards.GenerateItem(ItemData.Weapon, rareness, Troops.heroDatas[Eyes].heroType)
                : rewards.GenerateItemNew(ItemData.Weapon, rareness, itemClass);
        // The item is given the hero's type so that it fits the hero whose inventory is opened.
        item.heroType = Troops.heroDatas[Eyes].heroType;
        OpenWeapons(game, Eyes).Click($"InventoryRareFilter{rareness + 1}").Frames(1);
        var outline = CellOf(item.itemIdx).ItemPicture.ItemOutlineImage;
        Assert.Equal(glows, outline.Sprite is not null);
        if (glows)
            Assert.Equal(rewards.RareColor(rareness), outline.Tint);
    }

    [Fact]
    public void TheDungeonDecksDetailShowsWhatItsHeroWearsAndTheQuestionsCarryNoTitle()
    {
        var save = Saves.OnDay(150, level: 150);
        foreach (var hero in save.heroDataList)
            hero.isHave = hero.heroIdx < 8;
        using var game = Driver.Start(save).OpenDungeon(DgManager.Crypt);
        var sword = RewardManager.Instance.GenerateItemNew(ItemData.Weapon, 0, BoxManager.GetRandomItemClass(0));
        sword.heroType = Troops.heroDatas[1].heroType;
        game.Click("DungeonEntry0").Click("Hero1").Click("DungeonHeroDetailPanel/ItemSlots0").Frames(1);
        // The picture widget is fetched once and checked before, during and after wearing, so it
        // is this same widget that must change and not a new one.
        var detail = Ui.DungeonHeroDetailPanel.ItemSlots[0].Picture.ItemImage;
        Assert.Null(detail.Sprite);
        Assert.Equal("1", CellOf(sword.itemIdx).Level.Text);

        game.Click(CellOf(sword.itemIdx));
        Assert.Equal((sword.itemIdx, 1), (Troops.heroDatas[1].items[0], sword.heroIdx));
        Assert.NotNull(detail.Sprite);

        game.Click(CellOf(sword.itemIdx));
        Assert.Equal(("", Lang.Get.AskUnequip), (Ui.OkCancelDialog.Title.Text, Ui.OkCancelDialog.Content.Text));
        game.Click("Ok");
        Assert.Null(detail.Sprite);

        // An empty item tab lists nothing and says nothing; only the stone tab says that it holds none.
        game.Click("InventoryRareFilter5").Frames(1);
        Assert.Empty(Ui.ItemListPanel.ShownIds);
        Assert.False(Ui.ItemListPanel.NoItemText.Active);
    }

    [Fact]
    public void ASlotWhoseItemIsGoneWarnsAndTheOtherSlotsStillCount()
    {
        using var game = Driver.Start(Saves.Late(save => Saves.Place(save, Eyes)));
        Gear.StockArchers();
        var armour = Ui.itemDatas.Last(item => item.itemType == ItemData.Armour && item.heroType == HeroData.Archer);
        var hero = Troops.heroDatas[Eyes];
        (hero.items[0], hero.items[1], armour.heroIdx) = (9999, armour.itemIdx, Eyes);
        var unit = Troops.heroTroop[TroopManager.SlotOf(hero)]!.Require<StatController>();
        // The slots were written straight into the data, so the unit has to be told to count
        // again. Slot 0 names id 9999, which no item has: that slot gives a warning, and the
        // armour in slot 1 must still add its option value.
        unit.statControllerUpdate();

        Assert.Contains(game.Warnings, line => line.Contains("9999"));
        var first = (OptionTable.Penetration, armour.optionValues[0]);
        Assert.Equal(first.Item2, unit.itemPenetration, 0.01f);
        // The unknown id is kept as it is, and the detail shows the slot without a picture.
        Assert.Equal(9999, hero.items[0]);
        OpenWeapons(game, Eyes);
        Assert.Null(Ui.HeroDetailPanel.ItemSlots[0].Picture.ItemImage.Sprite);
    }

    [Fact]
    public void TheStoneTabReachedByItsButtonShowsNewStonesAndATapWearsTheStoneShown()
    {
        using var game = Driver.Start(Saves.Late(save => Saves.Place(save, Eyes)));
        OpenWeapons(game, Eyes).Click("ItemListPanel/FilterStone");
        Assert.True(Ui.ItemListPanel.NoItemText.Active);

        // A new kind of stone joins the open tab at its end; one more of a kind listed adds no cell.
        RewardManager.Instance.GenerateStone(2, 1);
        RewardManager.Instance.GenerateStone(0, 5);
        RewardManager.Instance.GenerateStone(2, 1);
        Assert.Equal(
            [(2, 1), (0, 5)],
            Ui.ItemListPanel.StoneCells.Select(cell => (cell.Stone.itemClass, cell.Stone.rareness))
        );
        Assert.False(Ui.ItemListPanel.NoItemText.Active);
        game.Click("ItemListPanel/FilterAcc").Click("ItemListPanel/FilterStone");
        Assert.False(Ui.ItemListPanel.NoItemText.Active);
        Assert.False(
            Ui.ItemListPanel.InventoryRareFilter[0].Active && Ui.ItemListPanel.InventoryRareFilter[0].IsPressable
        );
        // Opening the tab again builds the list in its own order, and the stone of class 0, grade
        // 5 now comes first though it arrived second.
        var shown = Ui.ItemListPanel.StoneCells.First().Stone;
        Assert.Equal((0, 5), (shown.itemClass, shown.rareness));

        float armour = Troops.heroTroop[TroopManager.SlotOf(Troops.heroDatas[Eyes])]!
            .Require<StatController>()
            .finalArmor;
        game.Click("StoneCell0");
        Assert.Equal((shown.itemIdx, Eyes), (Troops.heroDatas[Eyes].items[ItemData.Stone], shown.heroIdx));
        Assert.True(
            Troops.heroTroop[TroopManager.SlotOf(Troops.heroDatas[Eyes])]!.Require<StatController>().finalArmor > armour
        );
        Assert.Equal(Lang.Get.HeroName(Eyes), Ui.ItemListPanel.StoneCells.First().EquippedName.Text);
    }

    /// <summary>
    /// Two equal free stones share one cell. Wearing one only relabels that cell, and
    /// shouldInitStone is still set afterwards; opening the tab again splits the pair into a worn
    /// cell and a free one.
    /// </summary>
    [Fact]
    public void AWornStoneKeepsItsCellRelabelledUntilTheStoneTabIsOpenedAgain()
    {
        using var game = Driver.Start(Saves.Late(save => Saves.Place(save, Eyes)));
        RewardManager.Instance.GenerateStone(0, 5);
        RewardManager.Instance.GenerateStone(0, 5);
        OpenWeapons(game, Eyes).Click("ItemListPanel/FilterStone");
        Assert.Single(Ui.ItemListPanel.StoneCells);

        // Wearing sounds once, with no click before it.
        var heard = Heard.Listen(game);
        game.Click("StoneCell0");
        Assert.Equal((1, 0), (heard.Count(Clips.equip), heard.Count(Clips.UI1)));
        var cell = Assert.Single(Ui.ItemListPanel.StoneCells);
        Assert.Equal(Lang.Get.HeroName(Eyes), cell.EquippedName.Text);
        Assert.Equal($"{Lang.Get.HeroName(Eyes)} ", Ui.stoneEquipHeroes[0, 5]);
        // An item that arrives meanwhile leaves the stones as they are shown.
        RewardManager.Instance.GenerateItemNew(ItemData.Weapon, 0, BoxManager.GetRandomItemClass(0));
        Assert.Same(cell.Stone, Assert.Single(Ui.ItemListPanel.StoneCells).Stone);
        Assert.True(Ui.shouldInitStone);

        game.Click("ItemListPanel/FilterWeapon").Click("ItemListPanel/FilterStone");
        Assert.Equal([true, false], Ui.ItemListPanel.StoneCells.Select(stone => stone.Stone.IsWorn));
    }

    [Fact]
    public void AfterARestartTheStoneTabCountsTheStonesAgainAndEachCellShowsItsGrade()
    {
        var game = Driver.Start(Saves.Late(save => Saves.Place(save, Eyes)));
        for (int stone = 0; stone < 12; stone++)
            RewardManager.Instance.GenerateStone(1, 0);
        RewardManager.Instance.GenerateStone(1, 2);
        using var restarted = game.LookAway(TimeSpan.FromSeconds(1)).Restart();
        // The loaded stones are not counted until the stone tab opens, so the count is still 0
        // although twelve were saved; opening it gives 12 and 1.
        Assert.Equal(0, Ui.stoneAmount[1, 0]);

        OpenWeapons(restarted, Eyes).Click("ItemListPanel/FilterStone");
        Assert.Equal((12, 1), (Ui.stoneAmount[1, 0], Ui.stoneAmount[1, 2]));
        // Grade 2 reads B and grade 0 reads D, and the higher grade comes first although it was
        // made last.
        Assert.Equal(["B", "D"], Ui.ItemListPanel.StoneCells.Select(cell => cell.Grade.Text));
    }
}
