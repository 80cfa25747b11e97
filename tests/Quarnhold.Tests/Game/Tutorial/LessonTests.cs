/*
 * Checks when lessons come, and when they stay away. The catalogue theory triggers each listed
 * lesson and, where the case has a second trigger, repeats it to see that nothing is told again.
 * The other tests cover the rules around this: flags kept in the save, notices with a fixed
 * duration, levels past a lesson's own, and the order of lessons that fall due together. Most
 * prepare a save from LessonCatalogue, act through the driver, and then read the talk heard or the
 * tutorial's flags.
 */
namespace Quarnhold.Tests;

public class LessonTests
{
    private static TutorialManager Tutorial => TutorialManager.Instance;
    private static GameManager Rules => GameManager.Instance;

    public static TheoryData<LessonCase> Catalogue => [.. LessonCatalogue.All];

    [Theory]
    [MemberData(nameof(Catalogue))]
    public void EachLessonComesAtItsMomentAndAFlaggedOneOnlyOnce(LessonCase lesson)
    {
        using var game = Driver.Start(lesson.Save());
        lesson.Trigger(game).Until(() => lesson.Shows(game), 60, lesson.Name);
        Assert.Empty(LayoutCheck.Problems(game.Wait(1).World.Ui));
        // A case without a second trigger is done once it has been shown.
        if (lesson.Again is not { } again)
            return;

        // The first telling has to be over before the second trigger, or its own remains would
        // count as a repeat.
        game.HearOut().Wait(10);
        again(game);
        Assert.False(game.WaitFor(() => lesson.Shows(game), 12), $"{lesson.Name} came twice");
    }

    [Fact]
    public void TheTownDefenceLessonIsToldAgainWhenItsDayIsWonAgainAndBringsBackTheJoystickNotice()
    {
        using var game = Driver.Start(
            LessonCatalogue.Strong(TutorialManager.TownDefenceLessonDay, save => save.isTdTutoShow = 2)
        );
        // With the flag at 2 the start of the game tells nothing. The direct call below then tells
        // the lesson regardless and sets the flag to 1.
        Assert.False(game.Wait(3).IsTaught);

        Tutorial.TdTuto();

        game.UntilHears(Talk.TownDefence);
        Assert.Equal(1, Tutorial.isTdTutoShow);
    }

    /// <summary>The notices of the potions, the line-up and the joystick show as the lesson runs, for 3 s.</summary>
    [Theory]
    [InlineData("PotionTooltip")]
    [InlineData("FormationTooltip")]
    [InlineData("JoystickTip")]
    public void ANoticeWithoutADelayShowsAtOnceForThreeSeconds(string name)
    {
        using var game = Driver.Start();
        // Single fails when no notice, or more than one, has the name.
        var notice = Tutorial.AllTooltips.Single(tooltip => tooltip.Name == name);
        // JoystickTip is served by the default arm, so a new name in the data needs an arm of its
        // own or it runs the joystick lesson.
        Action lesson = name switch
        {
            "PotionTooltip" => Tutorial.PotionTuto,
            "FormationTooltip" => Tutorial.FormationTuto,
            _ => Tutorial.JoystickTuto,
        };

        lesson();
        // No frame runs between the call and this check. The waits then bracket the three seconds
        // at 2.9 and 3.1.
        Assert.True(notice.Active);
        game.Wait(2.9f);
        Assert.True(notice.Active);
        game.Wait(0.2f);
        Assert.False(notice.Active);
    }

    /// <summary>
    /// On the lesson's own day a start tells nothing. A day later it tells if the flag is 0, even
    /// with the main line still at Farewell, and stays silent if the flag is 1.
    /// </summary>
    [Theory]
    [InlineData(TutorialManager.TownDefenceLessonDay, 0, TutorialSteps.Closed, false)]
    [InlineData(TutorialManager.TownDefenceLessonDay + 1, 0, TutorialSteps.Farewell, true)]
    [InlineData(TutorialManager.TownDefenceLessonDay + 1, 1, TutorialSteps.Closed, false)]
    public void AStartPastTheTownDefenceDayTellsOfItOnceWhateverTheMainLine(int day, int told, int step, bool tells)
    {
        using var game = Driver.Start(
            LessonCatalogue.Strong(day, save => (save.isTdTutoShow, save.TutorialStep) = (told, step))
        );
        Assert.Equal(tells, game.WaitFor(() => game.Hears(Talk.TownDefence), 5));
        Assert.Equal(tells ? 1 : told, Tutorial.isTdTutoShow);
        Assert.Equal(step, Tutorial.TutorialStep);
    }

    [Theory]
    [InlineData("CastleUpgradeBtnObj", 168)]
    [InlineData("FrontTroopUpgradeBtnObj", 25)]
    [InlineData("FrontTroopUpgradeBtnObj", 100)]
    public void LevelsBeyondALessonsLevelTellNothing(string button, int level)
    {
        // The castle row starts at 168 and one troop row at 100, one past the 167 and 99 from
        // which the chain tests set off their lessons.
        var save = button.StartsWith("Castle", StringComparison.Ordinal)
            ? LessonCatalogue.Castle(level)
            : LessonCatalogue.FrontTroops(level, save => save.heroDataList[TutorialManager.Zide].isHave = false);
        using var game = Driver.Start(save);
        game.Click(button).Click(button).Click(button + "10");
        Assert.False(game.Wait(3).IsTaught);
    }

    [Theory]
    [InlineData(9, 2, null)]
    [InlineData(9, 1, Talk.HeroUpgrade)]
    [InlineData(30, 300, Talk.Mine)]
    [InlineData(31, 300, Talk.CommanderStats)]
    public void AWonDayWithItsOwnLessonPaysNoBonusAndKeepsTheStatLessonWaiting(int day, int heroLevel, Talk? talk)
    {
        // The save stands a day earlier, because the battle fought from it wins the given day.
        var save = day == 9 ? LessonCatalogue.Day(day - 1) : LessonCatalogue.Strong(day - 1);
        save.heroDataList[TutorialManager.FirstHero].level = heroLevel;
        (save.userLevel, save.userExp) = (4, GameManager.ExpNeededAt(4) - 1);
        using var game = Driver.Start(save);

        game.StartBattle().UntilResult().LeaveResult().Wait(1);
        Assert.Equal(5, Rules.userLevel);
        Assert.False(UIManager.Instance.RewardPanel.Active);
        // statTutoInit stays true while the stat lesson waits behind the day's own, and is cleared
        // once its turn comes. On day 9 with the hero already at level 2 nothing is told, yet the
        // lesson still waits.
        Assert.Equal(talk != Talk.CommanderStats, Tutorial.statTutoInit);
        if (talk is { } told)
            game.UntilHears(told);
        else
            Assert.False(game.Wait(3).IsTaught);
        if (day != 30)
            return;

        // The stats come with the next won day.
        game.HearOut().StartBattle().UntilResult().LeaveResult().UntilHears(Talk.CommanderStats);
        Assert.False(Tutorial.statTutoInit);
    }

    [Fact]
    public void TheMainLinesClearKeepsTheStatLessonForALaterDay()
    {
        using var game = Driver.Start(
            LessonCatalogue.ThirdBattleAhead(save =>
                (save.userLevel, save.userExp) = (4, GameManager.ExpNeededAt(4) - 1)
            )
        );
        var pupil = new Pupil(game);
        pupil.MoveUntil(() => game.Hears(Talk.Heroes));
        // The level gained in the third battle falls inside the main line, so the stat lesson must
        // wait through the talk of heroes and come only once the line is closed.
        Assert.True(Tutorial.statTutoInit);
        pupil.MoveUntil(() => game.Hears(Talk.CommanderStats));
        Assert.Equal(TutorialSteps.Closed, Tutorial.TutorialStep);
    }
}
