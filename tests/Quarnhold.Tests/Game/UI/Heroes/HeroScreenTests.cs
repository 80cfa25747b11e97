/*
 * Drives the hero side of the arrangement screen by clicking controls by name, then checks the
 * outcome in the game's own data. The usual path selects a slot, picks a hero card, which starts a
 * preview, and presses ArrangeBtn to commit it; the order matters, because the button acts on the
 * slot and hero chosen before it. Other tests leave a preview without committing, buy levels or
 * name worn items. AssertDeck takes pairs of slot and index and, given none, expects an empty
 * deck.
 */
namespace Quarnhold.Tests;

public class HeroScreenTests : ArrangementTest
{
    [Fact]
    public void TheListHoldsTheOwnedHeroesOfTheSlotsKindRarestFirst()
    {
        // Hero 5 is made unowned so that a list which ignored isHave would fail the comparison.
        using var game = Open(save => save.heroDataList[5].isHave = false);
        foreach (var (slot, isMelee) in new[] { (0, false), (4, true) })
        {
            game.Click($"Slot{slot}");
            // Equality groups from the left, so this reads (heroType == Melee) == isMelee: slot 0
            // wants the heroes that are not melee, slot 4 those that are.
            var expected = Troops.heroDatas.Where(hero => hero.isHave && hero.heroType == HeroData.Melee == isMelee);
            // OrderByDescending is stable, so heroes of equal rareness are expected in the order
            // of heroDatas.
            Assert.Equal(
                expected.OrderByDescending(hero => hero.rareness),
                Ui.HeroListPanel.Entries.Select(card => card.Hero)
            );
        }
        game.Click("Hero3");
        Assert.Equal(3, Ui.HeroListPanel.Entries.Single(card => card.Selection.Active).Hero.heroIdx);
    }

    [Fact]
    public void HeroesArePlacedMovedEvictedAndReleased()
    {
        using var game = Open();
        float emptyPower = Rules.FrontCombatpower2;
        game.Click("Slot4").Click("Hero1").Click("ArrangeBtn");
        Assert.True(game.Says("Release"));
        Assert.True(Rules.FrontCombatpower2 > emptyPower);
        game.Click("Slot5").Click("Hero2").Click("ArrangeBtn");
        AssertDeck((4, 1), (5, 2));

        // Slot 5 is still selected and hero 1 stands in slot 4, so one press moves hero 1, evicts
        // hero 2 and leaves slot 4 empty.
        game.Click("Hero1").Click("ArrangeBtn");
        AssertDeck((5, 1));
        Assert.False(game.Shows("HeroDetailPanel"));

        // The same two presses now release, because hero 1 already stands in the selected slot.
        game.Click("Hero1").Click("ArrangeBtn");
        AssertDeck();
        Assert.Equal(emptyPower, Rules.FrontCombatpower2);
    }

    [Fact]
    public void AHeroSlotIsViewedWithTheNearPlaneFarOutUntilTheScreenCloses()
    {
        using var game = Open();
        Assert.Equal(UIManager.SceneNear, Ui.MainCamera.Near);
        game.Click("Slot4");
        Assert.Equal(UIManager.SlotViewNear, Ui.MainCamera.Near);
        game.Click("ArrangementPanel/Close");
        Assert.Equal(UIManager.SceneNear, Ui.MainCamera.Near);
    }

    [Fact]
    public void AChangeOfLanguageRebuildsTheListUnderAnOpenDetailWithNoCardMarked()
    {
        using var game = Open();
        game.Click("Slot4").Click("Hero1");
        Ui.LanguageSetting(1);
        game.Click("OkDialog/Ok");
        Assert.True(game.Shows("HeroDetailPanel"));
        Assert.DoesNotContain(Ui.HeroListPanel.Entries, card => card.Selection.Active);

        // The open detail keeps its hero even though no card is marked, so hero 1 can still be
        // placed from it.
        game.Click("ArrangeBtn");
        AssertDeck((4, 1));
        Assert.True(game.Says(Lang.Get.Release));
        game.Click("Hero2");
        Assert.Equal(2, Ui.HeroListPanel.Entries.Single(card => card.Selection.Active).Hero.heroIdx);
    }

    /// <summary>
    /// Besides the two Close buttons, the ways out are a hero slot (6), a tower slot (8) and a soul
    /// slot (11), since choosing another slot must end the preview whatever its kind.
    /// </summary>
    [Theory]
    [InlineData("HeroDetailPanel/Close")]
    [InlineData("ArrangementPanel/Close")]
    [InlineData("Slot6")]
    [InlineData("Slot8")]
    [InlineData("Slot11")]
    public void EveryWayOutOfAPreviewRestoresTheSlot(string wayOut)
    {
        using var game = Open(save => save.heroDataList[1].placedIdx[0] = 4);
        game.Click("Slot4").Click("Hero2").Click(wayOut);
        AssertDeck((4, 1));
    }

    [Fact]
    public void LevelsReachTheStandingHeroAndTenAtOnceNeverGoToAnother()
    {
        using var game = Open(save => save.heroDataList[1].placedIdx[0] = 4);
        game.Click("Slot4");
        // A level costs 400 times the level it starts from, so going from 1 to 3 takes 400 + 800.
        // The ten levels then start at 3 and cost 400 × (3 + 4 + … + 12) = 400 × 75 = 30,000,
        // ending at 13.
        Assert.Equal(400 + 800, Spending(() => game.Click("UpgradeBtn").Click("UpgradeBtn")));
        Assert.Equal(400 * Enumerable.Range(3, 10).Sum(), Spending(() => game.Click("TenLevels")));
        Assert.Equal(13, Troops.heroTroop[4]!.Require<StatController>().level);
        // The detail writes the level with its caption, the hero's card as the bare number.
        Assert.Equal(1, game.Texts.Count(text => text == "Lv. 13"));
        Assert.Equal("13", Ui.HeroListPanel.CardOf(1)!.Level.Text);

        // Showing another hero takes the ten-level button away, so a further press cannot land on
        // hero 2.
        Assert.False(game.Click("Hero2").Shows("TenLevels"));
    }

    [Fact]
    public void TheLastLevelsAreBoughtSinglyAndASevenStarHeroHasNoCardBar()
    {
        using var game = Open(save => (save.heroDataList[6].level, save.heroDataList[6].star) = (1488, 7));
        // Two presses bring 1488 to 1490, from where ten more would land exactly on the cap of
        // 1500; the ten-level press still spends nothing.
        game.Click("Slot4").Click("Hero6").Click("UpgradeBtn").Click("UpgradeBtn");
        Assert.Equal(0, Spending(() => game.Click("TenLevels")));
        Assert.Contains("Max", game.Texts);
        Assert.False(game.Shows("AmountBar"));

        Troops.heroDatas[6].level = 1499;
        game.Click("UpgradeBtn");
        Assert.Equal(0, Spending(() => game.Click("UpgradeBtn")));
        Assert.Equal(1500, Troops.heroDatas[6].level);
        Assert.True(game.Says("Lv. Max"));
    }

    [Fact]
    public void AShortWalletBuysNoLevel()
    {
        // The first level costs 400, so this wallet is one short.
        using var game = Open(save => save.mithril = 399);
        game.Click("Slot4").Click("Hero1").Click("UpgradeBtn");
        Assert.Equal((1, 399), (Troops.heroDatas[1].level, (int)Rules.mithril));
        // The refusal uses the text held under ShopNotOpen, whatever that key suggests.
        Assert.True(game.Says(Lang.Get.ShopNotOpen));
    }

    [Fact]
    public void AnOldWornItemIsNamedByItsKindAndANewOneGoesUnnamed()
    {
        using var game = Open();
        var hero = Troops.heroDatas[1];
        ItemData[] worn =
        [
            new()
            {
                itemIdx = 90_001,
                itemType = ItemData.Weapon,
                itemClass = 1,
            },
            new()
            {
                itemIdx = 90_002,
                itemType = ItemData.Armour,
                itemClass = 2,
            },
        ];
        // A hero's items hold item indexes, so the items must be in the shared list for the panel
        // to find them.
        Ui.itemDatas.AddRange(worn);
        (hero.items[0], hero.items[1]) = (worn[0].itemIdx, worn[1].itemIdx);
        game.Click("Slot4").Click("Hero1");
        var slots = Ui.HeroDetailPanel.ItemSlots;
        Assert.Equal(["Bow", "Ring", ""], slots.Select(slot => slot.ItemName.Text));
        Assert.Equal(["", "", Lang.Get.GuardianStone], slots.Select(slot => slot.Caption.Text));

        (worn[0].itemClass, hero.items[1]) = (203, -1);
        // The data was changed directly, so the panel has to be told to redraw. The weapon of
        // class 203 is still worn but gets no name, while the emptied second slot falls back to
        // its caption.
        Ui.HeroDetailPanel.Redraw();
        Assert.Equal(["", "", ""], slots.Select(slot => slot.ItemName.Text));
        Assert.Equal(Lang.Get.Accessory, slots[1].Caption.Text);
    }
}
