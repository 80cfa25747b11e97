/*
 * Checks the slots themselves: when levels open them, where formations put their units and
 * markers, and how decks, pointers and the reset keep the arrangement consistent. Slot numbers run
 * through wall heroes, field heroes, towers and souls in that order, and one slot shows up in
 * several places that must agree: a button on the panel, a marker on the field and, while it is
 * open and empty, a pointer. A hero's placedIdx has one entry per deck, counted from zero, with -1
 * for not placed. Most tests set up a save, act through clicks and then compare those places.
 */
namespace Quarnhold.Tests;

public class SlotTests : ArrangementTest
{
    /// <summary>
    /// The last value lists the open slots, joined by spaces. Rows sit beside the limits: with a
    /// front level of 399 slot 7 is still shut, and in the row with 400 it is open.
    /// </summary>
    [Theory]
    [InlineData(1, 24, "")]
    [InlineData(45, 25, "0 4")]
    [InlineData(141, 249, "0 1 2 4 5")]
    [InlineData(168, 399, "0 1 2 3 4 5 6 8")]
    [InlineData(250, 400, "0 1 2 3 4 5 6 7 8 9 10")]
    public void LevelsOpenTheSlotsInEveryFormation(int castle, int front, string open)
    {
        using var game = Driver.Start(save =>
            (save.castleLevel, save.frontTroopLevel, save.FormType) = (castle, front, 2)
        );
        game.Click("TroopArrangementBtn").Wait(0.5f);
        // The buttons and the field markers are checked against the same list, so neither can open
        // a slot without the other.
        Assert.Equal(open, Where(slot => game.CanPress($"Slot{slot}")));
        // A slot has a stand for each formation, so Any accepts a running marker at whichever
        // stand is in use.
        Assert.Equal(open, Where(slot => Ui.SlotSites[slot].Stands.Any(stand => stand.Marker.IsRunning)));

        static string Where(Func<int, bool> holds) => string.Join(' ', Enumerable.Range(0, Slots.Count).Where(holds));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ChoosingAFormationMovesTheArmyAndEveryMarkerOpensItsSlot(int type)
    {
        // The deck must be full, because the position checks below dereference each hero, soul and
        // tower entry they visit.
        using var game = Open(save => Saves.FillDeck(save));
        game.Click("ArrangementPanel/Close").Wait(4).Click("LineUpBtn").Click($"Form{type}");
        // The panel shows the chosen formation's places and mark, and no other's.
        int[] chosen = [type];
        Assert.Equal(chosen, Enumerable.Range(0, 4).Where(i => game.Shows(Ui.LineUpPanel.Pos[i])));
        Assert.Equal(chosen, Enumerable.Range(0, 4).Where(i => game.Shows(Ui.LineUpPanel.Form[i].Done)));
        game.Click("LineUpPanel/Close").Wait(1);
        var places = Troops.positionData.Formations[type].Defence;
        Assert.Equal(places.Heroes, Troops.heroTroop.Select(unit => unit!.Position));
        Assert.Equal(places.Souls, Troops.soulTroop.Select(unit => unit!.Position));
        Assert.Equal(places.Troops, Troops.frontTroop.Cast<Node>().Select(unit => unit.Position));
        // Just the field hero slots are looped over. Their pointers must stand one unit above the
        // marker of the chosen formation's stand, not of the one used before.
        for (int slot = Slots.WallHeroes; slot < Slots.Heroes; slot++)
            Assert.Equal(
                Ui.SlotSites[slot].Stands[type].Marker.Node.Position + Vector3.UnitY,
                Ui.HeroArrangePoints[slot]!.Position
            );

        for (int slot = 0; slot < Slots.Count; slot++)
        {
            // The click is aimed at the world, three units above the slot's place in this
            // formation. The panel it opens is closed again before the next round, so that the
            // next click can reach the field.
            game.ClickAt(Troops.positionData.OfSlot(slot, type) + new Vector3(0, 3, 0));
            Assert.True(Ui.ArrangementPanel.Slot[slot].Selection.Active, $"slot {slot}");
            game.Click("ArrangementPanel/Close").Wait(1.2f);
        }
    }

    [Fact]
    public void AnUpgradeMarksOnlyTheEmptyOpenSlots()
    {
        using var game = Open(save =>
        {
            Saves.FillDeck(save);
            // Slot 5 of the first deck is emptied. Single fails if the filled deck did not have
            // exactly one hero there.
            save.heroDataList.Single(hero => hero.placedIdx[0] == 5).placedIdx[0] = -1;
        });
        game.Click("ArrangementPanel/Close").Wait(1.2f);
        // Both upgrades are bought before the panel opens, so marks that they wrongly put on
        // filled slots would be seen.
        game.Click("CastleUpgradeBtnObj").Click("FrontTroopUpgradeBtnObj").Click("TroopArrangementBtn");

        var marked = Enumerable
            .Range(0, Slots.FirstSoul)
            .Where(slot => Ui.ArrangementPanel.Slot[slot].EmptyMark.Active);
        var pointed = Enumerable.Range(0, Slots.FirstSoul).Where(IsPointed);
        Assert.Equal([5], marked);
        Assert.Equal([5], pointed);
    }

    [Fact]
    public void APointerAppearsOnceWhenItsSlotOpensAndComesBackOnlyWhenItsSlotIsLeftEmpty()
    {
        // The first wall slot and the first field slot are open and empty; one castle level more opens the second.
        using var game = Driver.Start(save =>
            (save.day2, save.castleLevel, save.frontTroopLevel, save.mithril) = (30, 45, 25, 1e7f)
        );
        Assert.Equal([0, 4], Pointed());
        // Battle hides the pointers and retreat brings the same two back.
        game.StartBattle().Wait(1);
        Assert.Empty(Pointed());
        game.Retreat().Wait(1);
        Assert.Equal([0, 4], Pointed());

        // A preview hides its slot's pointer, and the unlock check of an upgrade leaves it hidden.
        game.Click("TroopArrangementBtn").Click("Slot0").Click("Hero43");
        Assert.Equal([4], Pointed());
        // The upgrade is called directly because the arrangement is open with hero 43 previewed in
        // slot 0. Level 46 opens slot 1, whose pointer joins that of slot 4, while slot 0 stays
        // without one.
        Rules.CastleUpgrade();
        Assert.Equal(46, Rules.castleLevel);
        Assert.Equal([1, 4], Pointed());

        // Closing drops the preview, which leaves slot 0 empty again, so its pointer returns.
        game.Click("ArrangementPanel/Close");
        Assert.Equal([0, 1, 4], Pointed());
        Assert.Equal(Ui.SlotSites[1].Current.Marker.Node.Position + Vector3.UnitY, Ui.HeroArrangePoints[1]!.Position);

        static int[] Pointed() => [.. Enumerable.Range(0, Slots.FirstSoul).Where(IsPointed)];
    }

    [Fact]
    public void EachDeckKeepsItsOwnHeroesAndAChangeEndsThePreview()
    {
        // Both placements go into the second deck. A hero's entry is the slot number itself, but a
        // tower's counts from the first tower slot, so tower 2 at place 1 stands in slot 9.
        using var game = Open(save => (save.heroDataList[3].placedIdx[1], save.towerDatas[2].placedIdx[1]) = (6, 1));
        // Hero 5 is committed to the first deck, while hero 7 is merely previewed when the deck
        // changes, so hero 7 must turn up in neither deck.
        game.Click("Slot4").Click("Hero5").Click("ArrangeBtn").Click("Hero7").Click("Tag2");
        AssertDeck((6, 3), (9, 2));
        // The cards' marks follow the deck on show: hero 3 is marked and hero 5, placed in the
        // other deck, is not.
        Assert.Equal(
            [3],
            Ui.HeroListPanel.Entries.Where(card => card.Arranged.Active).Select(card => card.Hero.heroIdx)
        );

        // Despite its name, this call leaves the deck's placements as they were.
        Troops.ResetHeroes();
        AssertDeck((6, 3), (9, 2));
        game.Click("Tag1");
        AssertDeck((4, 5));
    }

    [Fact]
    public void TheResetEmptiesEveryDeckOnlyWhenConfirmedAndLeavesTheArrangementOpenForPlacingAnew()
    {
        using var game = Open(save =>
        {
            Saves.FillDeck(save);
            Saves.FillDeck(save, deck: 2);
            // Hero and item point at each other, and the reset has to clear both ends.
            save.heroDataList[0].items[0] = 17;
            save.itemDataList.Insert(0, new ItemData { itemIdx = 17, heroIdx = 0 });
        });
        game.Click("Slot4").Click("Hero5").Click("ResetBtn").Click("Cancel");
        Assert.NotNull(Troops.HeroIn(4));

        game.Click("ResetBtn").Click("Ok");
        AssertDeck();
        Assert.All(
            Troops.heroDatas.SelectMany(hero => hero.placedIdx.Concat(hero.items)),
            entry => Assert.Equal(-1, entry)
        );
        // The item comes off its hero but stays in the inventory.
        Assert.Equal((0, -1), (Ui.itemDatas[0].itemIdx, Ui.itemDatas[0].heroIdx));
        // These counts would rise if a unit of the old decks, or the previewed hero, were left
        // standing.
        Assert.Equal(
            (34, 18, 4),
            (Troops.CastleTroopContainer.ChildCount, Troops.TroopContainer.ChildCount, Troops.HeroContainer.ChildCount)
        );
        Assert.Null(Troops.TempHeroTroop);
        Assert.True(game.Says(Lang.Get.ResetDeckCompleteContent) && game.Shows("ArrangementPanel"));
        game.Click("Ok").Click("Slot4").Click("Hero5").Click("ArrangeBtn");
        AssertDeck((4, 5));
    }

    [Fact]
    public void TheTroopStatusListsEachKindThatTheArmyHasOnce()
    {
        using var game = Open(save => (save.castleTroopLevel, save.frontTroopLevel) = (100, 100));
        game.Click("ArrangementPanel/Close").Click("TroopArrangementBtn");
        Assert.Equal([Tags.Spearman, Tags.Shieldman, Tags.Archer], Ui.UnitDetailPanel.Rows.Select(row => row.Name));

        // Shown again after an upgrade: as many rows, each with the values its unit has now.
        game.Click("ArrangementPanel/Close");
        // Reopening must replace the rows: appended ones would lengthen the list of names, and
        // kept ones would show the values from level 100.
        GameManager.Instance.SetFrontTroopLv(300);
        game.Click("TroopArrangementBtn");
        Assert.Equal([Tags.Spearman, Tags.Shieldman, Tags.Archer], Ui.UnitDetailPanel.Rows.Select(row => row.Name));
        var spear = Troops.TroopContainer.Children.First(unit => unit.Tag == Tags.Spearman).Require<StatController>();
        string[] values =
        [
            $"{spear.finalDamage:F0}",
            $"{spear.finalAttackSpeed:F2}",
            $"{spear.finalHp:F0}",
            $"{spear.finalArmor:F2}",
        ];
        // The row's last four labels are its stats, in the order of the values above.
        var texts = ((Node)Ui.UnitDetailPanel.Rows[0]).SelfAndDescendants().OfType<Label>().Select(label => label.Text);
        Assert.Equal(values, texts.TakeLast(4));
    }
}
