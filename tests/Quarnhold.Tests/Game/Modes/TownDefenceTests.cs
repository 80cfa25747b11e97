/*
 * Plays the town defence from a prepared save: choosing a stage, fighting or sweeping it, taking
 * the reward and returning to the town. Most tests go through StartTownDefence, UntilResult and
 * LeaveTownResult, or leave early by Retreat, and then check that town, castle and saved data are
 * as they should be. Others stay in the town and check the upgrades, the statues' panels and the
 * stage chooser. Stage numbers are held from zero and shown from one, so index 0 appears as stage
 * 1. The properties fetch shared managers at each use, so they follow the game that runs at that
 * moment.
 */
namespace Quarnhold.Tests;

/// <summary>The defence of the town, as a player goes through it from a day-75 game.</summary>
public class TownDefenceTests
{
    private static UIManager Ui => UIManager.Instance;
    private static TdManager Td => TdManager.Instance;
    private static GameManager Game => GameManager.Instance;
    private static SetRewardPanel Reward => Ui.ConquerRewardPanel;

    [Fact]
    public void TheFirstStageIsWonAndPaysItsMithrilAndTheChooserMovesOn()
    {
        using var game = Driver.Start(TownDefence.OnDay75());
        game.StartTownDefence();
        Assert.True(WaveManager.Instance.isTD && Ui.Joystick.Active);
        Assert.Equal("1 days", Ui.TdNumText.Text);
        // The castle's views are not offered in the streets.
        Assert.False(game.Shows(Ui.EnemyLv) || game.Shows(Ui.ViewBtn1));
        // The evacuees must have noted where they stood when the defence began; a zero position
        // would mean that there is no place to return to.
        Assert.All(
            Ui.TownPeople.Children,
            person => Assert.NotEqual(Vector3.Zero, person.Require<Evacuee>().originPos)
        );
        game.UntilResult(240);
        Assert.True(game.HasWon);
        Assert.Equal("1,200", Reward.Mythril.Amount.Text);
        Assert.Equal($"1 {Lang.Get.DayText}", Ui.TdNumText.Text);
        // Read while the result is on show: the mithril is credited only as the result is left, so
        // the difference is the whole payment.
        float before = Game.mithril;
        game.LeaveTownResult();
        Assert.Equal(before + 1200, Game.mithril);
        Assert.Equal((1, 1), (game.Saved!.currentTnum, game.Saved.lastTnum));
        Assert.True(Td.TDpanel.Active && Td.TDpanel.CurrentTdNumTxt.Text == "2");
        Assert.All(Td.guardianStatue, statue => Assert.True(statue.Active));
        // The fighting copies of the statues exist only during a defence; afterwards their places
        // are null and the town's own statues stand again.
        Assert.All(Td.guardianStatueTroop, Assert.Null);
        Assert.Equal(0, TroopManager.Instance.TownGuardContainer.ChildCount);
        Assert.All(Ui.TownPeople.Children, person => Assert.True(person.Active));
        Assert.False(WaveManager.Instance.isTD);
    }

    [Fact]
    public void AnAimGivesTheJoystickBackOnlyWhileTheDefenceRuns()
    {
        using var game = Driver.Start(TownDefence.OnDay75());
        // The joystick returns only once the battle has left its waiting state, so the test passes
        // that point before it aims.
        game.StartTownDefence().Until(() => WaveManager.Instance.state != WaveManager.State.Wait, 30);
        Ui.SkillMaskOn();
        Assert.True(Ui.SkillMask.Active && !Ui.Joystick.Active);
        Ui.SkillMaskOff();
        Assert.True(Ui.Joystick.Active && !Ui.SkillMask.Active);

        Ui.SkillMaskOn();
        // The state is set by hand to end the defence in the middle of an aim, without playing the
        // battle out. Putting the mask away must then leave the joystick hidden.
        WaveManager.Instance.state = WaveManager.State.Clear;
        Ui.SkillMaskOff();
        Assert.False(Ui.Joystick.Active || Ui.SkillMask.Active);
    }

    [Fact]
    public void TheVideoDoublesTheMithrilAndTheStonesAndTheNextStageIsPreviewed()
    {
        using var game = Driver.Start(TownDefence.OnDay75());
        game.StartTownDefence().UntilResult(240);
        // Stones, winnings and mithril are read before the press. The video then adds the won
        // stones once to the count already held, and twice the 1,200 mithril.
        int stones = Ui.stoneDatas.Count;
        int won = Td.r.Sum();
        float before = Game.mithril;
        game.Click(Reward.AdsBtn).Wait(1.5f);
        Assert.Equal(before + 2400, Game.mithril);
        Assert.Equal(stones + won, Ui.stoneDatas.Count);
        // The chooser moved on to stage 2 (index 1): its preview is what the next battle or sweep draws.
        Assert.Equal((1, 0, 1), (Game.currentTnum, Td.Gterm, Td.GemType));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePanelLeaves0_3sAfterItsCloseButtonAndOnTheNextFrameAfterTheVideo(bool video)
    {
        using var game = Driver.Start(TownDefence.OnDay75());
        game.StartTownDefence().UntilResult(240);
        // Three frames tell the two ways apart: after the video the panel is already gone, after
        // the close button it still stands. It also stands 0.2 s later and is gone at 0.4 s, which
        // brackets the 0.3 s.
        game.Click(video ? Reward.AdsBtn : Reward.CloseBtn).Frames(3);
        Assert.Equal(!video, Reward.Active);
        game.Wait(0.2f);
        Assert.Equal(!video, Reward.Active);
        game.Wait(0.2f);
        Assert.False(Reward.Active);
        // The canvases of the normal screen must be on again soon after the panel has left,
        // whichever way it went.
        game.Wait(0.3f);
        Assert.True(Ui.CanvasDefaultUI.Enabled && Ui.CanvasMain.Enabled && Ui.CanvasFirst.Enabled);
    }

    [Fact]
    public void TheDamageListNamesTheTownsHeroAndTheStatuesAndNoHeroWhoStayedAway()
    {
        const int uradin = 4;
        // Inferno and Blizzard shoot the fire and frost balls that two of the statues shoot too.
        var save = TownDefence.OnDay75(heroes: 0);
        Saves.Place(save, [66, 67]);
        (save.heroDataList[uradin].isHave, save.heroDataList[uradin].placedIdx[GameManager.FirstTdDeck]) = (true, 0);
        // A stage on which the Grell get past the statues to the streets; a commander told of his stats.
        (save.currentTnum, save.lastTnum, save.userLevel) = (20, 20, UIManager.FirstLevelWithStats);
        using var game = Driver.Start(save);
        // An ordinary battle comes first so that the castle's heroes have fought before the
        // defence. Their damage must not carry over into the list read below.
        game.StartBattle().UntilResult().LeaveResult();

        game.StartTownDefence().UntilResult(240);
        Assert.True(game.HasWon);
        var rows = Ui.StPanel.ContentDmg.Children.Cast<StatisticsRow>().ToList();
        // Rows framed with this plate are taken as heroes. The comparison is with the complete
        // list, so a castle hero or a second row for the same hero would fail it.
        var heroes = rows.Where(row => row.PortraitFrame.Sprite == Plates.Card(2)).Select(row => row.UnitName.Text);
        Assert.Equal([Lang.Get.HeroName(uradin)], heroes);
        var statues = Enumerable.Range(0, Td.guardianStatue.Length).Select(Lang.Get.StatueName);
        Assert.Contains(rows, row => statues.Contains(row.UnitName.Text));
    }

    [Fact]
    public void AnEmptyPhaseIsAPauseAndTheGroupAfterItStillComes()
    {
        using var game = Driver.Start(TownDefence.OnDay75());
        var waves = WaveManager.Instance;
        var one = WaveTable.GroupOf(new Pack(Grell.Conster, 1));
        // Only the first stage is replaced, and before the start, as that is the stage the fresh
        // save fights. The one group stands for a single enemy, so the child count tells how many
        // groups have come.
        Td.tWaveData = [new Wave([one, null, one, one]), .. Td.tWaveData.Skip(1)];
        // Waiting for the first enemy sets the zero point, so the terms below are counted from the
        // first group and not from the button.
        game.StartTownDefence().Until(() => waves.EnemyContainer.ChildCount > 0, 10);

        // No day of the table's later part has been fought, so the phases come a second further apart than the days'.
        float term = waves.phaseTerm + 1;
        Assert.Equal(0, waves.phaseTermAlpha);
        // Groups come at 0, 2 and 3 terms, with the pause at 1. At 2.5 terms two have come and
        // spawning goes on; at 3.5 the third has come and spawning has ended.
        game.Wait(2.5f * term);
        Assert.Equal((2, WaveManager.State.Spawning), (waves.EnemyContainer.ChildCount, waves.state));
        game.Wait(term);
        Assert.Equal((3, WaveManager.State.SpawnEnd), (waves.EnemyContainer.ChildCount, waves.state));
    }

    [Fact]
    public void TheStonePreviewNamesEachClassesOptionAndItsValueAtEveryGrade()
    {
        using var game = Driver.Start();
        // The option of each stone class, and its value at grade g.
        (int Option, Func<int, double> Value, string Unit)[] classes =
        [
            (12, g => (g + 2) * (g + 2) + 5 * g + 6, "%"),
            (16, g => (g + 2) * (g + 2) + 3 * g + 3, "%"),
            (1, g => Math.Ceiling(1.5 * (g + 1) * (g + 1) + 1.5), "%"),
            (15, g => Math.Ceiling(7 * g + 7 + 1.5 * (g + 4) * (g + 4) - 19), "%"),
            (0, g => Math.Ceiling(1.5 * (g + 1) * (g + 1) + 1.5), "%"),
            (4, g => 10 * (g + 1) * (g + 1) + 10, ""),
        ];
        // The index is the stone class. Two worked values: class 2 at grade 1 gives 1.5 * 4 + 1.5
        // = 7.5, rounded up to 8, and class 3 at grade 0 gives 7 + 24 - 19 = 12. The formulas give
        // whole numbers after rounding, so the cast to int loses nothing.
        foreach (var (stoneClass, (option, value, unit)) in classes.Index())
        {
            // The title is that very row of the option names (armour's plain row 12, not its percentage row 17).
            Assert.Same(Lang.Get.ItemOptionNameNew(option), TdManager.StoneOptionTitle(stoneClass));
            // The detail view has a title lookup of its own, so both must be changed together.
            Assert.Same(Lang.Get.ItemOptionNameNew(option), RenderStoneDetail.StoneOptionTitle(stoneClass));
            Assert.Equal(unit, TdManager.StoneOptionValueUnit(stoneClass));
            for (int grade = 0; grade <= 6; grade++)
                Assert.Equal((int)value(grade), TdManager.StoneOptionValue(stoneClass, grade));
        }
        // Six classes exist, 0 to 5; the first number past them gives the unknown title and -1
        // instead of throwing.
        Assert.Equal((Lang.Get.Unknown, -1), (TdManager.StoneOptionTitle(6), TdManager.StoneOptionValue(6, 0)));

        var row = new StonePreviewRow();
        // Class 5 at grade 0 is worth 10 * 1 + 10 = 20 and has no unit, hence the bare 20 in the
        // text.
        row.Show(stoneClass: 5, grade: 0, chance: 14.5f);
        Assert.Equal(($"{Lang.Get.ItemOptionNameNew(4)} 20", "14.5%"), (row.Option.Text, row.Chance.Text));
    }

    [Fact]
    public void ADragOnTheJoystickMovesTheGuardsAndHeroes()
    {
        using var game = Driver.Start(TownDefence.OnDay75());
        game.StartTownDefence().Wait(6);
        var before = Middle();
        var centre = Ui.Joystick.VisibleRect.Centre;
        // The drag is held for 2 s, since the units walk only while the stick is pushed; the
        // distance is then measured between the two averages.
        game.Press(centre).Move(centre + new Vector2(0, -120)).Wait(2).Release();
        Assert.True(Vector3.Distance(before, Middle()) > 6, $"{before} to {Middle()}");

        // Averages the positions of the units in play at the moment of the call, so a unit lost
        // between two calls shifts the result too. With none in play the division by zero gives no
        // number, and the distance check fails.
        static Vector3 Middle()
        {
            var units = TroopManager.Instance.TownGuardContainer.Children.Where(unit => unit.InPlay).ToList();
            return units.Aggregate(Vector3.Zero, (sum, unit) => sum + unit.Position) / units.Count;
        }
    }

    [Fact]
    public void WithTheLockOnAWinPaysTheStageAndStaysOnIt()
    {
        using var game = Driver.Start(TownDefence.OnDay75());
        game.OpenTownDefence().Click(Td.TDpanel.LockBtn).Click("TDstartBtn").UntilResult(240);
        // With the lock on, the first stage pays 1,000, against the 1,200 of the unlocked win.
        Assert.Equal("1,000", Reward.Mythril.Amount.Text);
        // The last open stage still moves on to 2 although the chosen one stays at 1: the lock
        // holds the choice, not the progress.
        Assert.Equal(("1", "2"), (Td.TDpanel.CurrentTdNumTxt.Text, Td.TDpanel.LastTdNumTxt.Text));
        game.LeaveTownResult();
        Assert.Equal((0, 1), (Game.currentTnum, Game.lastTnum));
    }

    [Fact]
    public void ASweepPaysTheChosenStageWithoutLeavingTheTown()
    {
        var save = TownDefence.OnDay75();
        (save.sweepTicket, save.lastTnum, save.currentTnum) = (2, 4, 4);
        // Index 4 is both the chosen and the last open stage. A battle won there would open the
        // next one, while the sweep leaves both at 4 and takes one of the two tickets.
        using var game = Driver.Start(save);
        game.OpenTownDefence().Click("TdSweepBtn").Wait(0.5f);
        Assert.True(game.HasWon && Reward.Stones.Active);
        Assert.Equal("1,800", Reward.Mythril.Amount.Text);
        // As after a battle, the amount is only shown at first and is credited when the panel is
        // closed.
        float before = Game.mithril;
        game.Click(Reward.CloseBtn).Wait(1);
        Assert.Equal(before + 1800, Game.mithril);
        Assert.Equal((4, 4, 1), (Game.currentTnum, Game.lastTnum, Game.sweepTicket));
        Assert.True(Game.isTownMode && !WaveManager.Instance.isTD && !Td.isSweep);
        Assert.All(Td.guardianStatue, statue => Assert.True(statue.Active));
    }

    [Fact]
    public void TheChooserStaysWithinTheOpenStages()
    {
        var save = TownDefence.OnDay75();
        (save.lastTnum, save.currentTnum) = (37, 30);
        using var game = Driver.Start(save);
        // Ten up from 30 would be 40, past the last open stage 37. The step is refused whole and
        // not cut down to 37.
        game.OpenTownDefence().Click("TdNumUp10Btn");
        Assert.Equal(30, Game.currentTnum);
        // Seven of the nine single steps reach 37; the other two do nothing.
        foreach (int _ in Enumerable.Range(0, 9))
            game.Click("TdNumUpBtn");
        Assert.Equal(37, Game.currentTnum);
        // Three steps lead from 37 over 27 and 17 to 7. The fourth would go below zero and is
        // refused whole, like the step up.
        game.Click("TdNumDown10Btn").Click("TdNumDown10Btn").Click("TdNumDown10Btn").Click("TdNumDown10Btn");
        Assert.Equal(7, Game.currentTnum);
        Assert.Equal("8", Td.TDpanel.CurrentTdNumTxt.Text);
    }

    [Fact]
    public void QuittingFromTheOptionsGivesTheTownBackAndTheCastleItsHeroesAndRange()
    {
        var save = TownDefence.OnDay75();
        Saves.FillDeck(save);
        using var game = Driver.Start(save);
        // The list is fixed before the defence because the tag it selects by changes during it; a
        // query run later would find no one.
        var wall = TroopManager.Instance.HeroContainer.Children.Where(hero => hero.Tag == Tags.CastleHero).ToList();
        // Assert.All passes on an empty list, so without this line the checks on the tags could
        // prove nothing.
        Assert.NotEmpty(wall);
        game.StartTownDefence().Wait(6);
        // During the defence the castle reaches nowhere and its heroes carry another tag. Both
        // have to be restored by a retreat as well as by a finished battle, or the castle would
        // stay without range.
        Assert.Equal(0, Game.castleAttackRange);
        Assert.All(wall, hero => Assert.Equal(Tags.TankerHero, hero.Tag));
        game.Retreat();
        Assert.Equal(15, Game.castleAttackRange);
        Assert.All(wall, hero => Assert.Equal(Tags.CastleHero, hero.Tag));
        Assert.True(Game.isTownMode && !WaveManager.Instance.isTD);
        Assert.All(Td.guardianStatue, statue => Assert.True(statue.Active));
        Assert.All(Ui.TownPeople.Children, person => Assert.True(person.Active));
        Assert.Equal(0, TroopManager.Instance.TownGuardContainer.ChildCount);
    }

    [Theory]
    [InlineData("won")]
    [InlineData("lost")]
    [InlineData("quit")]
    public void ThePortalStandsInTheTownAgainHoweverTheDefenceEnds(string ending)
    {
        // The portal stands only from a certain level of the front troops, so the save is lifted
        // to that level first.
        var save = TownDefence.OnDay75().Also(save => save.frontTroopLevel = GameManager.PortalLevel);
        using var game = Driver.Start(save);
        Assert.True(Ui.Portal.Active);
        game.StartTownDefence().Wait(4);
        Assert.False(Ui.Portal.Active);
        switch (ending)
        {
            case "won":
                game.UntilResult(240).LeaveTownResult();
                break;
            case "lost":
                // Hiding the first statue's fighting copy loses the battle within seconds, with no
                // need to wait for the Grell to break through.
                Td.guardianStatueTroop[0]!.Hide();
                game.UntilResult(5).LeaveTownResult();
                break;
            default:
                game.Retreat();
                break;
        }
        Assert.True(Ui.Portal.Active);
        // Being visible is not enough: the portal must also be reachable and open its panel after
        // the return.
        game.FindWayBack().OpenPortal();
        Assert.True(Ui.ConquerModePanel.Active);
    }

    /// <summary>
    /// The line-up button needs a front level above 180: 180 leaves it hidden and 181 shows it,
    /// whichever way the battle ends. The button checked beside it returns in each case.
    /// </summary>
    [Theory]
    [InlineData("quit", 180, false)]
    [InlineData("quit", 181, true)]
    [InlineData("won", 181, true)]
    [InlineData("lost", 181, true)]
    public void TheLineUpComesBackWithTheTownFromTheFrontLinesLevel(string ending, int frontLevel, bool lineUp)
    {
        var save = TownDefence.OnDay75().Also(save => save.frontTroopLevel = frontLevel);
        using var game = Driver.Start(save);
        game.StartTownDefence().Wait(4);
        Assert.False(Ui.LineUpBtn.Active);
        switch (ending)
        {
            case "won":
                game.UntilResult(240).LeaveTownResult();
                break;
            case "lost":
                Td.guardianStatueTroop[0]!.Hide();
                game.UntilResult(5).LeaveTownResult();
                break;
            default:
                game.Retreat();
                break;
        }
        Assert.Equal((lineUp, true), (Ui.LineUpBtn.Active, Ui.hcPanelBtn.Active));
    }

    [Fact]
    public void LosingTheGodsStatueLosesTheBattleAndTheTownComesBack()
    {
        using var game = Driver.Start(TownDefence.OnDay75());
        game.StartTownDefence().Wait(4);
        Td.guardianStatueTroop[0]!.Hide();
        game.UntilResult(5);
        Assert.True(game.HasLost);
        game.LeaveTownResult();
        Assert.True(Game.isTownMode && !WaveManager.Instance.isTD);
        Assert.All(Td.guardianStatue, statue => Assert.True(statue.Active));
        // The copies are cleared after a loss too, including the one that was hidden to cause it.
        Assert.All(Td.guardianStatueTroop, Assert.Null);
    }

    [Fact]
    public void GuardAndStatueLevelsAreBoughtAndComeBackAfterARestart()
    {
        var save = TownDefence.OnDay75();
        save.mithril = 1_000_000;
        using var game = Driver.Start(save);
        game.OpenTownDefence();
        var archers = Td.TDpanel.Guards[3];
        // Guards start at level 1, so three presses lead to level 4, and the button for ten levels
        // at once comes up.
        game.Click(archers.Upgrade).Click(archers.Upgrade).Click(archers.Upgrade);
        Assert.True(archers.TenLevels.Active);
        // Each level costs its own number times the base cost. Ten levels from 4 cost 4 + 5 + ...
        // + 13 = 10 * 4 + 45 = 85 times that, and lead to 14.
        Assert.Equal($"{TdManager.TdTroopCost * (10 * 4 + 45)}", archers.TenLevels.Price.Amount.Text);
        game.Click(archers.TenLevels);
        Assert.Equal(14, Td.TdArcherLv);
        Assert.Equal(1, Td.TdSpearLv);

        game.Click("TDcloseBtn").ClickAt(Td.guardianStatue[2].ToWorld(new(0, 4, 0))).Wait(1.6f);
        var statue = Td.StatueDetailPanel;
        Assert.True(statue.Active && statue.StatueNameTxt.Text == Lang.Get.StatueName(2));
        game.Click(statue.StatueUpBtn).Click(statue.StatueUpBtn).Click(statue.StatueUpBtn);
        Assert.True(statue.TenLevels.Active);
        // Another statue's panel puts the button away, so that it cannot pay for the statue upgraded last.
        game.Click(statue.Close).Wait(1.6f).ClickAt(Td.guardianStatue[1].ToWorld(new(0, 4, 0))).Wait(1.6f);
        Assert.False(statue.TenLevels.Active);
        Assert.Equal([1, 1, 4, 1], Td.guardianStatueLv);

        using var again = game.Wait(2).Restart();
        // The same expressions as before the restart now read the new game, so these levels can
        // only have come from the save.
        Assert.Equal((14, 1), (Td.TdArcherLv, Td.TdSpearLv));
        Assert.Equal([1, 1, 4, 1], Td.guardianStatueLv);
    }

    [Fact]
    public void ATappedStatueShowsItsReachUntilTheNextTouch()
    {
        using var game = Driver.Start(TownDefence.OnDay75());
        var statue = Td.guardianStatue[2];
        var circle = statue.Require<WorldLine>();
        // The circle has no points until a statue is tapped; merely visiting the town draws
        // nothing.
        game.Click("GoTownBtn").Wait(3);
        Assert.Empty(circle.Points);

        game.ClickAt(statue.ToWorld(new(0, 4, 0))).Wait(1.6f);
        // The attack range is kept as a squared distance, hence the root. The points are measured
        // from the statue itself, so their length is the radius.
        float radius = MathF.Sqrt(statue.Require<StatController>().finalAttackRange);
        Assert.Equal(51, circle.Points.Count);
        Assert.All(circle.Points, point => Assert.Equal(radius, point.Length(), tolerance: 1e-3f));

        game.Click(Td.StatueDetailPanel.Close);
        Assert.Empty(circle.Points);
    }

    [Fact]
    public void AStatueAtItsTopLevelPricesItsUpgradeMaxInEveryLanguage()
    {
        var save = TownDefence.OnDay75();
        // The third statue starts at the top level, since buying some thousand levels by hand
        // would take too long.
        save.guardianStatueLv2 = [1, 1, TdManager.TopStatueLevel, 1];
        using var game = Driver.Start(save, new Setup { Language = "CH" });
        game.Click("GoTownBtn").Wait(3).ClickAt(Td.guardianStatue[2].ToWorld(new(0, 4, 0))).Wait(1.6f);
        var statue = Td.StatueDetailPanel;
        Assert.Equal(("Lv. 999", "Max"), (statue.StatueLvTxt.Text, statue.StatueUpBtn.Price.Amount.Text));
        float mithril = Game.mithril;
        // A press at the top level must neither take mithril nor change the price text.
        game.Click(statue.StatueUpBtn);
        Assert.Equal(("Max", mithril), (statue.StatueUpBtn.Price.Amount.Text, Game.mithril));
    }

    [Fact]
    public void AStatuesCopyTakesTheArmourOfItsLevelAtEveryRefresh()
    {
        var save = TownDefence.OnDay75();
        save.guardianStatueLv2 = [1, 1, 1, 200];
        using var game = Driver.Start(save);
        game.StartTownDefence().Wait(1);
        var copy = Td.guardianStatueTroop[3]!;
        var (stats, hp) = (copy.Require<StatController>(), copy.Require<HPController>());
        Assert.Equal(stats.finalArmor, hp.armor);
        // Only the copy's level is changed here. The refresh must carry the new armour on to the
        // hit points' own field, which would otherwise keep the value of level 200.
        stats.level = 1;
        stats.statControllerUpdate();
        Assert.Equal(stats.finalArmor, hp.armor);
        Assert.True(hp.armor < Td.guardianStatue[3].Require<StatController>().finalArmor + 1);
    }

    [Fact]
    public void TheScarecrowsTwentyNinthTapGivesTheHiddenHerosTwoCards()
    {
        using var game = Driver.Start(TownDefence.OnDay75());
        game.Click("GoTownBtn").Wait(3);
        int cards = TroopManager.Instance.heroDatas[GameManager.HiddenHero].amountCard;
        // The taps are made a frame apart so that each counts as one of its own; 28 of them must
        // not open the dialog yet.
        foreach (int _ in Enumerable.Range(0, 28))
            game.ClickAt(Td.Scarecrow.ToWorld(new(0, 3, 0))).Frames();
        Assert.False(Ui.OkCancelDialog.Active);
        game.ClickAt(Td.Scarecrow.ToWorld(new(0, 3, 0))).Wait(0.5f);
        Assert.True(Ui.OkCancelDialog.Active && Td.getHiddenHero1 == 1);
        // The two cards are compared with the count taken before the first tap, once the dialog
        // has been confirmed.
        game.Click("OkCancelDialog/Ok").Wait(0.5f);
        Assert.Equal(cards + 2, TroopManager.Instance.heroDatas[GameManager.HiddenHero].amountCard);
        Assert.NotNull(Td.hiddenHero);
    }

    [Fact]
    public void AStartWithoutAHeroOnlyAlertsAndTheTicketShopButtonClicksAndNotesItself()
    {
        using var game = Driver.Start(TownDefence.OnDay75(heroes: 0));
        List<string> log = [];
        // The log is followed from before the panel opens, because opening it writes the first of
        // the two expected lines.
        game.World.Service<Log>().Written += (_, line) => log.Add(line);
        game.OpenTownDefence();
        // Listening starts only after the panel is open, so the click that opened it is not
        // counted. The refused start must stay silent, and the shop button then makes the single
        // click.
        var heard = Heard.Listen(game);
        game.Click("TDstartBtn").Wait(0.5f);
        Assert.False(WaveManager.Instance.isTD);
        Assert.Equal((Lang.Get.AlertHeroArrange, 0), (Ui.AlertText.Text, heard.Count(Clips.UI1)));
        game.Click("BuySweepTicketBtn");
        Assert.Equal(1, heard.Count(Clips.UI1));
        Assert.Equal(
            ["UpdateTdLang....", "BuySweepTicketBtn....."],
            log.Where(line => line.EndsWith("....", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// The chances rise with the stage while the grades stay: 5% at index 0 has become 14.5% at
    /// 119. At 120 the three rows move up one grade and the chances begin again at 5%, 15% and 60%.
    /// </summary>
    [Theory]
    [InlineData(119, new[] { "B", "C", "D" }, new[] { "14.5%", "34%", "98%" })]
    [InlineData(120, new[] { "A", "B", "C" }, new[] { "5%", "15%", "60%" })]
    [InlineData(0, new[] { "B", "C", "D" }, new[] { "5%", "15%", "60%" })]
    public void TheStonePreviewRunsFromTheHighestGradeDownEachBesideItsChance(
        int stage,
        string[] grades,
        string[] chances
    )
    {
        var save = TownDefence.OnDay75();
        (save.lastTnum, save.currentTnum) = (150, stage);
        using var game = Driver.Start(save);
        game.OpenTownDefence();
        var rows = Td.TDpanel.Preview;
        Assert.Equal(grades, rows.Select(row => row.Grade.Text));
        Assert.Equal(chances, rows.Select(row => row.Chance.Text));
    }

    [Fact]
    public void AGuardUpgradeOnlyClicksATopGuardOpensOnItsNumberAndATenLevelPressThatBuysNothingLetsTheButtonGo()
    {
        var save = TownDefence.OnDay75();
        (save.mithril, save.TdMageLv) = (100, TdManager.TopGuardLevel);
        using var game = Driver.Start(save);
        game.OpenTownDefence();
        var (archers, mages) = (Td.TDpanel.Guards[3], Td.TDpanel.Guards[4]);
        Assert.Equal(("1500", "Max"), (mages.Upgrade.Level.Text, mages.Upgrade.Price.Amount.Text));
        game.Click(mages.Upgrade);
        // The level of a top guard is shown as a number until the button is pressed; the press
        // only turns it into the word and costs nothing.
        Assert.Equal((Lang.Get.Max, 100f), (mages.Upgrade.Level.Text, Game.mithril));

        var heard = Heard.Listen(game);
        // Three upgrades from level 1 cost 1 + 2 + 3 = 6 times the base cost, 60 of the 100
        // mithril. Ten more from level 4 would cost 85 times it, 850, far above the 40 left.
        game.Click(archers.Upgrade).Click(archers.Upgrade).Click(archers.Upgrade);
        Assert.Equal((3, 0), (heard.Count(Clips.UI1), heard.Count(Clips.FrontTroopUp)));
        Assert.True(archers.TenLevels.Active);
        // 40 mithril left, short of the ten levels: the press buys nothing and does not hold the button up.
        game.Wait(2).Click(archers.TenLevels).Wait(1.3f);
        Assert.Equal(4, Td.TdArcherLv);
        Assert.False(archers.TenLevels.Active);
    }

    [Fact]
    public void AStatueUpgradePlaysTheLevelUpClip()
    {
        var save = TownDefence.OnDay75();
        save.mithril = 1_000_000;
        using var game = Driver.Start(save);
        game.Click("GoTownBtn").Wait(3).ClickAt(Td.guardianStatue[0].ToWorld(new(0, 4, 0))).Wait(1.6f);
        var heard = Heard.Listen(game);
        game.Click(Td.StatueDetailPanel.StatueUpBtn).Wait(0.1f);
        // Both clips are counted, so playing the castle's sound in place of the level-up clip, or
        // along with it, would fail.
        Assert.Equal((1, 0), (heard.Count(Clips.LevelUp), heard.Count(Clips.CastleUp)));
        Assert.Equal(2, Td.guardianStatueLv[0]);
    }
}
