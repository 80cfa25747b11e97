/*
 * Plays the chest room through its buttons in a running game and compares what the player sees
 * with the managers' state and the written save. Nearly all tests enter through InTheRoom, which
 * starts a game on an early save, optionally edited, and walks from town into the room. Clicks and
 * waits are chained on the Driver, while results are read from BoxManager and UIManager through
 * their static instances. The order of clicks matters, because the room shows different buttons
 * while choosing a chest, during a reveal and after a result.
 */
namespace Quarnhold.Tests;

public class ChestRoomTests
{
    /// <summary>
    /// Long enough for a reveal to be standing with its first card. Tests that wait 0.3 or 0.5
    /// instead act on purpose in the middle of an opening.
    /// </summary>
    private const float Opening = 2.5f;

    /// <summary>
    /// Looked up on each access rather than kept in a field, so a test that restarts the game reads
    /// the instance that is current afterwards.
    /// </summary>
    private static BoxManager Boxes => BoxManager.Instance;
    private static UIManager Ui => UIManager.Instance;

    /// <summary>
    /// The change edits the save before the game starts. Without one, the early save holds one
    /// normal and one unique chest, which the tests of the gift chests rely on.
    /// </summary>
    private static Driver InTheRoom(Action<GameData>? change = null) =>
        Driver.Start(Saves.Early(change)).Click("GoTownBtn").Wait(2).Click("BoxOpenBtn").Wait(2);

    [Fact]
    public void TheTwoGiftChestsAreOpenedByClicksAndTheirCardsAndItemsAreSaved()
    {
        using var game = InTheRoom();
        // The amounts are copied into an array because the hero records themselves change when the
        // cards are paid out.
        var cardsBefore = TroopManager.Instance.heroDatas.Select(hero => hero.amountCard).ToArray();
        int itemsBefore = Ui.itemDatas.Count;

        game.Click("NormalBoxOpen").Wait(Opening);
        // Column 0 of results is the hero's index and column 1 the number of cards. ToList reads
        // them now; a lazy query would be evaluated after the second chest has replaced them.
        var drawn = Enumerable
            .Range(0, 3)
            .Select(slot => (Hero: Boxes.results[slot, 0], Cards: Boxes.results[slot, 1]))
            .ToList();
        // Four presses page by hand to the list of everything drawn. The second chest below
        // reaches the same list at once through SkipBtn, so both ways are covered.
        for (int press = 0; press < 4; press++)
            game.Click("ShowNextBtn");
        Assert.True(game.Shows("EarnHeroListPanel"));
        game.Click("EarnHeroListPanel/Close").Click("BoxQuitBtn").Wait(2);

        game.Click("UniqueBoxOpen").Wait(Opening);
        drawn.AddRange(Enumerable.Range(0, 3).Select(slot => (Boxes.results[slot, 0], Boxes.results[slot, 1])));
        game.Click("SkipBtn").Click("EarnHeroListPanel/Close");
        // After a result the room offers the next chest and the way back to all five, not the way out.
        Assert.True(game.Shows("ContinueOpenBtn") && game.Shows("BoxQuitBtn"));
        Assert.False(game.Shows("BoxCloseBtn") || game.Shows("NormalBoxOpen"));
        game.Click("BoxQuitBtn").Wait(2).Click("BoxCloseBtn");

        var saved = game.Saved!;
        // One chest of each kind was there and one of each was opened, so both counts are down to
        // zero.
        Assert.Equal((0, 0), (saved.numOfNormalBox, saved.numOfUniqueBox));
        Assert.Equal(itemsBefore + 2, saved.itemDataList.Count);
        // A hero can come up in several slots or in both chests, so his draws are summed first: 3
        // cards in one slot and 5 in another must raise him by 8.
        foreach (var group in drawn.GroupBy(draw => draw.Hero))
            Assert.Equal(
                cardsBefore[group.Key] + group.Sum(draw => draw.Cards),
                saved.heroDataList[group.Key].amountCard
            );
        // The loop above looks at drawn heroes alone. Comparing the totals also catches cards
        // credited to a hero who was not drawn.
        Assert.Equal(drawn.Sum(draw => draw.Cards), saved.heroDataList.Sum(h => h.amountCard) - cardsBefore.Sum());
        Assert.False(Boxes.isOpening);
    }

    [Fact]
    public void EachRevealStandsItsStageForItsKindAndOnePressMovesOneCardHoweverManyCameBefore()
    {
        // Two normal chests let ContinueOpenBtn open a second one directly instead of leading to
        // the buy panel.
        using var game = InTheRoom(save => (save.numOfNormalBox, save.numOfLegendBox) = (2, 1));
        var stage = Ui.RevealStage;
        void StandsAs(int kind) => Assert.Equal(Boxes.RevealPoses[kind].Scale, stage.LocalScale.X, 0.001f);

        game.Click("NormalBoxOpen").Wait(Opening);
        StandsAs(BoxManager.Normal);
        // The first chest is paged to its end by hand, so a card index carried over into the next
        // reveal would show up below.
        for (int press = 0; press < 4; press++)
            game.Click("ShowNextBtn");
        game.Click("EarnHeroListPanel/Close").Click("ContinueOpenBtn").Wait(Opening);
        game.Click("ShowNextBtn");
        var card = Ui.SinglePanel.HeroCard;
        // The reveal starts on slot 0 and one press moves to slot 1. currentIndex is already one
        // ahead of the card shown, hence 2 here but row 1 in the next two checks.
        Assert.Equal(2, Boxes.currentIndex);
        Assert.Equal(Lang.Get.HeroName(Boxes.results[1, 0]), card.HeroName.Text);
        Assert.Equal($"X{Boxes.results[1, 1]}", card.NumOfCard.Text);

        game.Click("SkipBtn").Click("EarnHeroListPanel/Close").Click("BoxQuitBtn").Wait(2);
        game.Click("LegendBoxOpen").Wait(Opening);
        // The stage last stood in the normal pose, so this also shows that the scale is set anew
        // for another kind.
        StandsAs(BoxManager.Legendary);
    }

    [Fact]
    public void TenChestsFillTenRowsAndARunOutKindIsSoldForExactlyItsPrice()
    {
        using var game = InTheRoom(save => (save.numOfNormalBox, save.numOfLegendBox, save.gem) = (10, 0, 100));
        game.Click("NormalBoxOpen10").Wait(Opening);
        // One entry per chest, unlike a single opening, which is paged card by card.
        Assert.Equal(10, Ui.BoxOpenResultPanel.Entries.Count());
        Assert.Equal(0, Boxes.numNormalBox);
        Assert.All(
            (Node[])[Boxes.BackPanel1, Boxes.BackPanel2, Boxes.BackPanel3],
            backdrop => Assert.False(backdrop.Active)
        );
        game.Click("BoxOpenResultPanel/Ok");

        Assert.Equal(0, Boxes.numNormalBox);
        // One gem below the price of 50. Together with the purchase at exactly 50 further down,
        // this pins the price from both sides.
        GameManager.Instance.gem = 49;
        game.Click("LegendBoxOpen");
        Assert.Equal(("Purchase", "OK"), (Ui.BuyPanel.Title.Text, Ui.BuyPanel.BuyAcceptBtn.Caption.Text));
        game.Click("BuyAcceptBtn");
        // A refused purchase changes neither the chest count nor the gems.
        Assert.Equal((0, 49), (Boxes.numLegendBox, GameManager.Instance.gem));
        GameManager.Instance.gem = 50;
        game.Click("LegendBoxOpen").Click("BuyAcceptBtn");
        // 50 gems less the price of 50 leaves 0. The bought chest stays in the count, because
        // accepting the purchase does not open it.
        Assert.Equal((1, 0), (Boxes.numLegendBox, GameManager.Instance.gem));
        Assert.False(Boxes.isOpening);
    }

    [Fact]
    public void TheBuyPanelKeepsTheResultsButtonsAfterContinuingAndTheChoiceAfterAnOpenButton()
    {
        // The single normal chest is used up by the first opening, so continuing has to offer a
        // purchase.
        using var game = InTheRoom(save => (save.numOfNormalBox, save.numOfUniqueBox, save.gem) = (1, 0, 100));
        game.Click("NormalBoxOpen").Wait(Opening).Click("SkipBtn").Click("EarnHeroListPanel/Close");
        game.Click("ContinueOpenBtn");
        Assert.True(Ui.BuyPanel.Active);
        Assert.True(game.Shows("ContinueOpenBtn"));
        Assert.False(game.Shows("BoxCloseBtn") || game.Shows("NormalBoxOpen") || game.Shows("NormalBoxOpen10"));
        game.Click("BuyAcceptBtn");
        // A normal chest costs 10, so 100 gems become 90. The count beside ContinueOpenBtn must
        // follow the purchase at once, although the room still shows the buttons of a result.
        Assert.Equal((1, 90, "1"), (Boxes.numNormalBox, GameManager.Instance.gem, Ui.BoxCanvas.NumContinueBox.Text));
        Assert.Equal("1", Ui.BoxCanvas.NumNormalBox.Text);

        // Back at the choice of chests, the same buy panel is now reached from an open button, and
        // the choice has to stay behind it.
        game.Click("BoxQuitBtn").Wait(2).Click("UniqueBoxOpen");
        Assert.True(Ui.BuyPanel.Active);
        Assert.True(game.Shows("BoxCloseBtn") && game.Shows("NormalBoxOpen") && game.Shows("LweaponBoxOpen10"));
        Assert.False(game.Shows("ContinueOpenBtn"));
    }

    [Fact]
    public void InKoreanTheWayBackReadsPreviousAndNotRetreatUnderTheNoticeOfSaving()
    {
        using var game = InTheRoom();
        Ui.LanguageSetting(1);
        // The language change raises a dialog that is closed before the captions are read.
        game.Click("OkDialog/Ok").Frames(2);
        Assert.Equal("이전", Ui.BoxCanvas.BoxCloseBtn.Caption.Text);
        Assert.True(game.Says("상자 열기 이후에 게임이 자동 저장됩니다."));
        // The dictionary's Back is a different Korean word, so a caption taken from that entry
        // would fail here.
        Assert.NotEqual(Lang.Get.Back, Ui.BoxCanvas.BoxCloseBtn.Caption.Text);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void AChestShakesTheRoomsCameraOnlyWithTheShakeOptionOn(int option, bool shakes)
    {
        using var game = InTheRoom();
        GameManager.Instance.isShakeOption = option;
        var camera = Boxes.BoxCamShake.Node;
        // The largest distance of the camera from its local origin. It stays exactly 0 when
        // nothing shakes, which is what the comparison with zero below depends on.
        float widest = 0;

        game.Click("NormalBoxOpen");
        // Sampled frame by frame, since a single look after the opening could fall on a moment
        // when the camera is back at rest.
        for (int frame = 0; frame < 150; frame++)
        {
            game.Frames(1);
            widest = MathF.Max(widest, camera.LocalPosition.Length());
        }

        Assert.Equal(shakes, widest > 0);
        // The upper bound limits how far a shake may throw the camera; with the option off it
        // holds trivially at 0.
        Assert.InRange(widest, 0, 0.05f);
    }

    [Fact]
    public void TheRoomWritesEachCountAsThePlainNumber()
    {
        // A zero and a two-digit number are included, so an empty text for 0 or a shortened 12
        // would fail.
        using var game = InTheRoom(save =>
            (save.numOfNormalBox, save.numOfUniqueBox, save.numOfLegendBox) = (8, 0, 12)
        );
        Assert.Equal(["8", "0", "12"], Ui.BoxCanvas.Counts.Take(3).Select(count => count.Text));
        Assert.True(game.Says("The game is automatically saved after Chest opening."));
        game.Click("NormalBoxOpen").Wait(Opening).Click("SkipBtn");
        // Opening one of 8 leaves 7, and both labels of that count have to agree.
        Assert.Equal("7", Ui.BoxCanvas.NumNormalBox.Text);
        Assert.Equal("7", Ui.BoxCanvas.NumContinueBox.Text);
        // The next chest of the kind is offered under the word of the open buttons, with the count left.
        game.Click("EarnHeroListPanel/Close");
        Assert.True(game.Says("Open 7"));
    }

    [Fact]
    public void TheRoomSaysWhenItSavesAndItsQuitButtonReadsPreviousAsItsCloseButtonDoes()
    {
        using var game = InTheRoom();
        Assert.True(game.Says(Lang.Get.BoxOpenSaveAlert));
        // Changes the language directly rather than through Ui.LanguageSetting, so there is no
        // dialog to close as in the Korean test above.
        Lang.Get.changeLang("KR");
        game.Click("NormalBoxOpen").Wait(Opening);
        Assert.False(game.Shows(Ui.BoxCanvas.AutoSaveAlert));
        Assert.Equal("이전", Ui.BoxCanvas.BoxQuitBtn.Caption.Text);
    }

    [Fact]
    public void TenAtOnceNeedTenChests()
    {
        // One short of ten, the nearest count that must still be refused.
        using var game = InTheRoom(save => save.numOfUniqueBox = 9);
        game.Click("UniqueBoxOpen10");
        Assert.True(game.Says(Lang.Get.NotEnoughChest));
        // Waits as long as an opening takes, so one that started in spite of the notice would have
        // shown its effect.
        game.Wait(Opening);
        Assert.Equal(9, Boxes.numUniqueBox);
        Assert.False(Boxes.isOpening);
    }

    [Fact]
    public void TheChestButtonIsMarkedExactlyWhileAUniqueOrLegendaryChestWaits()
    {
        // The unique gift chest is taken out first, since it would mark the button from the start.
        using var game = Driver.Start(Saves.Early(save => (save.numOfNormalBox, save.numOfUniqueBox) = (0, 0)));
        Assert.False(Ui.BoxEarnAlert.Active);
        // Three each of the kinds that must leave the button unmarked. They stay in stock for the
        // rest of the test.
        foreach (int kind in (int[])[BoxManager.Normal, BoxManager.Item, BoxManager.PremiumItem])
            Boxes.GetBox(kind, 3);
        Assert.False(Ui.BoxEarnAlert.Active);
        Boxes.GetBox(BoxManager.Legendary, 1);
        Assert.True(Ui.BoxEarnAlert.Active);
        // The mark has to come back from the saved counts, not just from the moment a chest is
        // received.
        game.Restart();
        Assert.True(Ui.BoxEarnAlert.Active);
        game.Click("GoTownBtn").Wait(2).Click("BoxOpenBtn").Wait(2).Click("LegendBoxOpen").Wait(Opening);
        game.Click("SkipBtn").Click("EarnHeroListPanel/Close").Click("BoxQuitBtn").Wait(2).Click("BoxCloseBtn");
        Assert.Equal(0, Boxes.numLegendBox);
        // Normal and item chests are still held here, so the mark goes out by the unique and
        // legendary counts and not by an empty stock.
        Assert.False(Ui.BoxEarnAlert.Active);
        Boxes.GetBox(BoxManager.Unique, 1);
        Assert.True(Ui.BoxEarnAlert.Active);
    }

    [Fact]
    public void LeavingTheRoomTwiceWithinThreeSecondsSavesOnce()
    {
        using var game = InTheRoom();
        string first = game.SavedText;
        game.Click("BoxCloseBtn");
        string afterLeaving = game.SavedText;
        Assert.NotEqual(first, afterLeaving);
        // A change is saved within the second anyway; right after that, a second leaving must not save the next one.
        GameManager.Instance.gem += 7;
        // Waits at most 2 for the automatic save to take in the 7 gems, so the next leaving falls
        // right after a save.
        game.Click("BoxOpenBtn").Until(() => game.SavedText != afterLeaving, 2);
        string settled = game.SavedText;
        // Gives the second leaving something new to write; without a difference, a surplus save
        // would leave the same text and go unnoticed.
        GameManager.Instance.gem += 1;
        game.Click("BoxCloseBtn");
        // Read without a wait, before the automatic save can pick up the last gem.
        Assert.Equal(settled, game.SavedText);
    }

    [Fact]
    public void ARestoredSaveStopsTheOpeningLeavesTheRoomAndMarksTheButtonAnew()
    {
        using var game = InTheRoom(save => (save.numOfNormalBox, save.numOfUniqueBox) = (2, 0));
        // Half a second in, the opening is under way and has not reached its result.
        game.Click("NormalBoxOpen").Wait(0.5f);
        Boxes.numNormalBox = 0;
        GameManager.Instance.RestartScene();
        // Covers the time the interrupted opening would still have needed, so a leftover step
        // would raise the panel or change the count.
        game.Wait(Opening);
        Assert.False(Ui.IsInChestRoom || Ui.SinglePanel.Active || Boxes.isOpening);
        Assert.Equal(0, Boxes.numNormalBox);
        Assert.False(Ui.BoxEarnAlert.Active);
        Assert.True(Ui.MainCamera.Enabled);
    }

    [Fact]
    public void LeavingTheRoomWhileAChestBurstsOpenKeepsTheChestAndTheTownsControls()
    {
        using var game = InTheRoom();
        // Leaves during the burst, then waits out a full opening. The count of 1 shows that the
        // chest was not used up and that nothing finished in the background.
        game.Click("NormalBoxOpen").Wait(0.3f).Click("BoxQuitBtn").Click("BoxCloseBtn").Wait(Opening);
        Assert.Equal(1, Boxes.numNormalBox);
        Assert.False(Boxes.isOpening || Ui.SinglePanel.Active);
        Assert.True(Ui.CanvasDefaultUI.Enabled);
        Assert.True(game.CanPress("BoxOpenBtn"));
    }

    [Fact]
    public void TheOddsStayUpFromEnteringTheRoomToLeavingItOpeningsIncluded()
    {
        // Eleven chests cover one single opening and one of ten.
        using var game = InTheRoom(save => save.numOfNormalBox = 11);
        var odds = Ui.BoxCanvas.ProbabilityInfo;
        Assert.True(odds.Active);
        game.Click("NormalBoxOpen").Wait(0.5f);
        Assert.True(odds.Active);
        game.Wait(Opening).Click("SkipBtn").Click("EarnHeroListPanel/Close");
        Assert.True(odds.Active);
        game.Click("BoxQuitBtn").Wait(2).Click("NormalBoxOpen10").Wait(Opening);
        Assert.True(odds.Active);
        game.Click("BoxOpenResultPanel/Ok").Wait(2);
        Assert.True(odds.Active);
        game.Click("BoxCloseBtn");
        Assert.False(odds.Active);
    }

    [Fact]
    public void AGlideStartedDuringAnotherEndsExactlyOnTheNewerViewPoint()
    {
        using var game = InTheRoom();
        var rig = Ui.BoxCameraRig;
        var items = Ui.BoxViewPoints[BoxManager.Item];
        Ui.MoveBoxCamera(BoxManager.Legendary);
        game.Wait(0.5f);
        // The second glide starts while the first is still moving the rig.
        Ui.MoveBoxCamera(BoxManager.Item);
        game.Wait(2.2f);
        // Compared without a tolerance: a first glide still writing to the rig, or an ending
        // slightly short of the view point, would fail.
        Assert.Equal((items.Position, items.Rotation), (rig.Position, rig.Rotation));
    }
}
