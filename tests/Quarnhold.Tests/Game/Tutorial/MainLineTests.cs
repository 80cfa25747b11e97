/*
 * Follows the main line of the tutorial from the title screen to its end and tries to derail it.
 * The full run checks each tooltip in order at three screen shapes; the others quit, retreat, look
 * away, remove the hero or build ahead, and then require that the line can still be finished.
 * Pupil plays as the lesson asks, with MoveUntil advancing to a condition and Graduate going on to
 * the end. At brings a fresh game to a given tooltip, and AssertPlaysOnAfterQuitting restarts a
 * game and plays it out.
 */
namespace Quarnhold.Tests;

public class MainLineTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance;
    private static GameManager Rules => GameManager.Instance;

    /// <summary>
    /// Takes the tips up to and including CastSkill by comparing enum values, so a main-line tip
    /// has to be declared no later than CastSkill, and in the order in which the line shows it.
    /// </summary>
    public static TheoryData<Tip> MainLineTips => [.. Enum.GetValues<Tip>().Where(tip => tip <= Tip.CastSkill)];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2520, 1080)]
    public void ANewPlayerIsLedFromTheTitleThroughFourBattles(int width, int height)
    {
        using var game = new Driver(new Setup { Scene = SceneNames.Title, Size = new(width, height) });
        game.Click("Agree").Click("Start").Until("SkipBtn");
        var pupil = new Pupil(game);

        foreach (var tip in Enum.GetValues<Tip>().Where(tip => tip <= Tip.CastSkill))
        {
            pupil.MoveUntil(() => Tutorial.WaitingTooltip is not null);
            var tooltip = Tutorial.WaitingTooltip!;
            // The loop walks the enum, so a tooltip that is skipped, repeated or out of order
            // fails here.
            Assert.Equal(tip, tooltip.Tip);
            game.Wait(1);
            Assert.True(game.Says(Lang.Get.TutorialTooltip((int)tip)!));
            Assert.Equal([tooltip.Button], game.Pressable);
            Assert.Empty(LayoutCheck.Problems(game.World.Ui));

            // The player aims at the control itself.
            Assert.True(game.Shows(tooltip.Target!), $"{tip} points at a control that is not shown");
            Assert.True(tooltip.Hand.VisibleRect.Contains(tooltip.Target!.VisibleRect.Centre), $"{tip}'s hand is off");
            game.ClickAt(tooltip.Target!.VisibleRect.Centre);
            Assert.False(tooltip.Active);
            // Looks past the tooltip to its effect: the press must have set off the skill of the
            // hero in the first place.
            if (tip == Tip.CastSkill)
                Assert.True(TroopManager.Instance.heroTroop[0]!.Require<SplashArrow3>().isCool);
        }
        pupil.Graduate();

        // Four battles won from day 1 lead to day 5.
        Assert.Equal((TutorialSteps.Closed, 5), (Tutorial.TutorialStep, Rules.GetDay()));
        Assert.Equal((2, 2, 2), (Rules.castleLevel, Rules.castleTroopLevel, Rules.frontTroopLevel));
        Assert.True(Rules.Owns(BuildingData.SpearmenCamp));
        Assert.True(UIManager.Instance.PurchaseBuildingPanel.Cancel.Active);
        // One more round after the end, through the town and a fifth battle, must bring no further
        // teaching.
        game.Click("GoTownBtn").Click("GoCastleBtn").StartBattle().UntilResult().LeaveResult();
        Assert.False(Pupil.IsBeingTaught);
    }

    [Theory]
    [MemberData(nameof(MainLineTips))]
    public void QuittingAtATooltipCanBePlayedOnToTheEnd(Tip tip) => AssertPlaysOnAfterQuitting(At(tip));

    [Theory]
    [InlineData(TutorialSteps.Story)]
    [InlineData(TutorialSteps.SpearmenDone)]
    [InlineData(TutorialSteps.Hero)]
    [InlineData(TutorialSteps.Farewell)]
    public void QuittingBetweenTooltipsCanBePlayedOnToTheEnd(int step)
    {
        // Not disposed here, because the driver is handed to AssertPlaysOnAfterQuitting, which
        // restarts it and disposes of the restarted one.
        var game = new Driver(new Setup());
        AssertPlaysOnAfterQuitting(new Pupil(game).MoveUntil(() => Tutorial.TutorialStep == step));
    }

    /// <summary>
    /// Presses the button of the named tooltip, lets the given seconds pass and quits there, either
    /// some way into the battle or with the camp's offer open.
    /// </summary>
    [Theory]
    [InlineData(Tip.FirstBattle, 5)]
    [InlineData(Tip.BuildCamp, 1)]
    [InlineData(Tip.SecondBattle, 1)]
    [InlineData(Tip.FourthBattle, 5)]
    public void QuittingInABattleOrAtTheCampOfferCanBePlayedOnToTheEnd(Tip before, float seconds) =>
        AssertPlaysOnAfterQuitting(At(before).Click(Pupil.Asked!).Wait(seconds));

    [Theory]
    [InlineData(Tip.Go)]
    [InlineData(Tip.CastSkill)]
    public void TimeStaysStoppedWhenTheWindowLosesFocus(Tip tip)
    {
        using var game = At(tip).LookAway(TimeSpan.FromMinutes(5)).Wait(0.5f);
        Assert.False(game.Shows("WatchIntroBtn"));
        // Closing the options and cancelling the quit question would each be a chance to set time
        // running again. Both must leave it at 0 until the tooltip's button is pressed.
        game.Click("OptionPanel/Close").Hit(Key.Escape).Click(QuitController.Instance.View.Cancel).Wait(2);
        Assert.Equal(0, Time.Scale);

        game.Click(Tutorial.Tooltip(tip).Button);
        Assert.Equal(1, Time.Scale);
        new Pupil(game).Graduate();
    }

    [Theory]
    [InlineData(Tip.Go, TutorialSteps.Spearmen)]
    [InlineData(Tip.CastSkill, TutorialSteps.Farewell)]
    public void ARetreatAtOrBeforeATimeStopLeavesTheCastleScreenFree(Tip tip, int step)
    {
        // Looking away brings up the options, whose quit button is the way out of the battle while
        // time stands still.
        using (var game = At(tip).LookAway(TimeSpan.FromSeconds(5)).Click("WaveQuitBtn"))
            AssertFree(game);
        // Subtracting 1 gives the tooltip declared just before. Its button starts the battle, and
        // the retreat comes after one second, before the time stop is due.
        using (var game = At(tip - 1).Click(Pupil.Asked!).Wait(1).Retreat())
            AssertFree(game);

        void AssertFree(Driver game)
        {
            // Long enough for a tooltip left over from the abandoned battle to show itself, which
            // would stop time or count as teaching.
            game.Wait(12);
            Assert.Equal((step, 1f, false), (Tutorial.TutorialStep, Time.Scale, Pupil.IsBeingTaught));
            new Pupil(game).Graduate();
        }
    }

    [Fact]
    public void TheSkillLessonWithoutItsHeroStopsNothingAndMovesOn()
    {
        using var game = At(Tip.FourthBattle).Click(Pupil.Asked!).Wait(1);
        // Empties the first place after the battle has begun but before the skill lesson, which
        // then has nobody to point at.
        TroopManager.Instance.HeroPositionNum = 0;
        TroopManager.Instance.UnarrangeHero();

        game.Wait(12);
        Assert.Equal((TutorialSteps.Farewell, 1f), (Tutorial.TutorialStep, Time.Scale));
        Assert.False(Tutorial.Tooltip(Tip.CastSkill).Active || Pupil.IsBeingTaught);
        Assert.True(new Pupil(game).FightOn().HasWon);
        game.LeaveResult();
        Assert.Equal(TutorialSteps.Closed, Tutorial.TutorialStep);
    }

    [Fact]
    public void ACampBuiltAheadOfItsLessonDoesNotStallTheLine()
    {
        using var game = At(Tip.FirstBattle).Click(Pupil.Asked!).Wait(5).Retreat().Click("GoTownBtn");
        game.Click(UIManager.Instance.BuildingSigns[BuildingData.SpearmenCamp].Board).Click("Buy").Click("GoCastleBtn");

        var pupil = new Pupil(game);
        game.StartBattle().UntilResult().LeaveResult();
        pupil.FollowLesson();
        // Having followed the lesson, the pupil is already in the next battle with the troops
        // raised to level 2, although the camp was bought before the lesson asked for it.
        Assert.Equal((2, true), (Rules.frontTroopLevel, Rules.isGaming));
        Assert.True(pupil.FightOn().HasWon);
        pupil.Graduate();
    }

    [Fact]
    public void TheCampOfferIsFreeAndIsLeftOnlyByBuilding()
    {
        using var game = At(Tip.BuildCamp).Click(Pupil.Asked!).Wait(1);
        var offer = UIManager.Instance.PurchaseBuildingPanel;
        // Noted before buying, so that the comparison after the purchase proves that nothing was
        // charged.
        float mithril = Rules.mithril;
        Assert.Equal(Lang.Get.Free, offer.Price.Amount.Text);
        Assert.Equal(Lang.Get.SpearmanBuildingTooltip, offer.BuildingTooltip.Text);

        // Its cancel button is there, and does nothing.
        game.Click(offer.Cancel).Wait(1);
        Assert.True(game.Shows(offer));
        Assert.Equal(TutorialSteps.Camp, Tutorial.TutorialStep);

        game.Click("Buy").Wait(1);
        Assert.Equal((TutorialSteps.Spearmen, mithril), (Tutorial.TutorialStep, Rules.mithril));
        Assert.Equal(Tip.GoToCastle, Tutorial.WaitingTooltip?.Tip);
    }

    [Fact]
    public void ALessonThatHasRunTwiceActsOnce()
    {
        using var game = At(Tip.SummonSpearman);
        // Runs the lesson again while its tooltip already waits. Were the button's action attached
        // twice, one click would raise the troops to level 3.
        Tutorial.SpearTuto2();
        game.Click(Pupil.Asked!);
        Assert.Equal(2, Rules.frontTroopLevel);
    }

    [Fact]
    public void ThePreparedEarlyGameHasTheTutorialBehindIt()
    {
        using var game = Driver.Start(Saves.OnDay(1, level: 10));
        Assert.True(Pupil.HasGraduated);
        game.StartBattle().UntilResult().LeaveResult();
        Assert.True(Pupil.HasGraduated);
    }

    /// <summary>
    /// Starts at the Archers step, so the story pages are already behind the player. The caller
    /// owns the driver returned and has to dispose of it or restart it.
    /// </summary>
    private static Driver At(Tip tip)
    {
        var game = Driver.Start(new GameData { TutorialStep = TutorialSteps.Archers });
        return new Pupil(game).MoveUntil(() => Tutorial.WaitingTooltip?.Tip == tip);
    }

    private static void AssertPlaysOnAfterQuitting(Driver first)
    {
        // Read before the restart, since afterwards Tutorial leads to the restarted game's
        // manager, whose step must have come back from the save.
        int step = Tutorial.TutorialStep;
        using var game = first.Restart();
        Assert.Equal(step, Tutorial.TutorialStep);

        new Pupil(game).Graduate().Until("WaveStartBtn");
        Assert.True(Rules.Owns(BuildingData.SpearmenCamp));
        Assert.Equal(TutorialManager.FirstHero, TroopManager.Instance.HeroIn(0)?.heroIdx);
    }
}
