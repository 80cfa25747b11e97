/*
 * Plays dungeon runs from the panel to the reward or the loss, with one class for the run itself
 * and one for fights decided by the clock. Each test raises heroes in a save, fills the dungeon
 * deck from them, starts the game and steers it through the driver. The dungeon manager holds the
 * chosen dungeon and its open floors, the wave manager the running level, and the game manager the
 * tickets. Many checks are tied to the seconds since a run began, so an added wait or click can
 * shift them.
 */
namespace Quarnhold.Tests;

/// <summary>A dungeon run as a player goes through it: the panel, a ticket, three levels to the exit, the reward.</summary>
public class DungeonRunTests
{
    private static UIManager Ui => UIManager.Instance;
    private static GameManager Game => GameManager.Instance;

    /// <summary>A day-150 player whose five best heroes, raised for the purpose, make the dungeon deck.</summary>
    private static GameData Strong(int level = 400)
    {
        var save = Saves.OnDay(150, level: 150);
        // Just the first twelve heroes are made owned and raised. This has to come before the deck
        // is filled, because the deck is chosen from what the save then holds.
        foreach (var hero in save.heroDataList.Take(12))
            (hero.isHave, hero.level) = (true, level);
        DungeonRuns.FillDungeonDeck(save);
        return save;
    }

    /// <summary>Whether the conquer map shows that dungeon's entry, as the way back from it leaves it.</summary>
    internal static bool MapLooksAt(int dungeon)
    {
        var world = World.Current.Ui;
        var entry = world.Locate(Ui.ConquerMap.Dungeon[dungeon]);
        // An entry that cannot be located counts as not shown. Otherwise its centre must lie
        // within the map's visible area, so an entry cut by the edge still passes if its middle is
        // in view.
        return entry is { } place && world.Locate(Ui.ConquerMap.Map)!.Value.Contains(place.Centre);
    }

    /// <summary>
    /// Days 149 and 150 lie on either side of the limit. The player's level is 150 in both cases,
    /// so the day alone decides.
    /// </summary>
    [Theory]
    [InlineData(149, false)]
    [InlineData(150, true)]
    public void ADungeonEntryTurnsThePlayerAwayBeforeDay150AndThenOpensItsOwnDungeon(int day, bool opens)
    {
        using var game = Driver.Start(Saves.OnDay(day, level: 150));
        // A different dungeon is chosen beforehand. A refused entry must leave it at the crypt,
        // and an accepted one must change it to the trial.
        DgManager.Instance.dgStage = DgManager.Crypt;
        game.OpenDungeon(DgManager.Trial);
        Assert.Equal(!opens, Ui.OkDialog.Active && game.Says(Lang.Get.CannotEnterDes));
        Assert.Equal(opens, game.Shows("DgPanel"));
        Assert.Equal(opens ? DgManager.Trial : DgManager.Crypt, DgManager.Instance.dgStage);
    }

    [Theory]
    [InlineData("EN", DgManager.Crypt, new[] { "1F", "20F" })]
    [InlineData("DE", DgManager.Desert, new[] { "1 Zone", "20 Zone" })]
    [InlineData("CH", DgManager.Trial, new[] { "1 区", "3 区" })]
    public void TheCryptNumbersItsFloorsAndTheOtherDungeonsCallThemZones(string code, int dungeon, string[] captions)
    {
        var save = Saves.OnDay(150, level: 150);
        // All three dungeons get the crypt's full count, so the same save serves each case
        // whichever dungeon it opens.
        save.clearedDg = save.clearedDg2 = save.clearedDgInfi = DgManager.CryptFloors;
        using var game = Driver.Start(save);
        // The language is changed after the start and before the panel opens, so the captions are
        // those of the new language.
        Lang.Get.changeLang(code);
        game.OpenDungeon(dungeon).Frames(1);
        var floors = Ui.DgPanel.FloorBtn[dungeon];
        // The longer word for a zone must still fit its button, so the whole row is checked and
        // not only the two captions compared below.
        Assert.DoesNotContain(floors, button => button.Caption.IsCutOff);
        Assert.Equal(captions, new[] { floors[0], floors[^1] }.Select(button => button.Caption.Text));
    }

    [Fact]
    public void AStartWithoutATicketSaysSoInThePlayersLanguageAndLeavesThePanelOpen()
    {
        using var game = Driver.Start(Strong());
        game.OpenDungeon(DgManager.Crypt);
        // Emptied only now, with the panel already open, since opening the conquer map refills the
        // daily tickets.
        Game.dungeonTicket = Game.dungeonTicketExtra = 0;
        game.Click("DgStartBtn");
        Assert.True(game.Says(Lang.Get.ShopNotOpen) && game.Shows("DgPanel"));
        Assert.False(WaveManager.Instance.isDg);
    }

    /// <summary>
    /// The line appears 1.5 s into the level and stays for 2 s, until 3.5 s. The test looks just
    /// inside and outside those limits: hidden at 0, shown at 1.6 and 3.4, hidden at 3.8.
    /// </summary>
    [Fact]
    public void ALevelIsAnnouncedOnTheInfoLineForTwoSecondsAfterOneAndAHalf()
    {
        using var game = Driver.Start(Strong());
        game.OpenDungeon(DgManager.Crypt);
        game.StartDungeonRun();
        string title = $"{Lang.Get.DungeonName(DgManager.Crypt)}\n1 - 1";
        Assert.False(Ui.InfoAlert.Active);
        game.Wait(1.6f);
        Assert.True(Ui.InfoAlert.Active && Ui.InfoAlert.Text == title && Ui.InfoAlert.FontSize == 100);
        Assert.False(Ui.AlertObject.Active);
        game.Wait(1.8f);
        Assert.True(Ui.InfoAlert.Active);
        game.Wait(0.4f);
        Assert.False(Ui.InfoAlert.Active);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARunPutsTheJoystickOnTheSideThatThePlayerChose(bool right)
    {
        var save = Strong();
        save.isJsRight = right;
        using var game = Driver.Start(save);
        game.OpenDungeon(DgManager.Crypt);
        // The joystick has no place on the screen until the run has brought it up, so the test
        // waits for it, at most ten seconds.
        game.StartDungeonRun().Until(() => World.Current.Ui.Locate(Ui.Joystick) is not null, 10);

        float middle = World.Current.Ui.Locate(Ui.Joystick)!.Value.Centre.X;
        Assert.Equal(right, middle > World.Current.Ui.WindowSize.X / 2);
    }

    [Fact]
    public void ThePanelsButtonsAreNotedInTheLogAndACryptStartWithItsFloor()
    {
        using var game = Driver.Start(Strong());
        game.OpenDungeon(DgManager.Crypt);
        List<string> log = [];
        // Attached after the panel is open, so the entries written on the way there are not in the
        // list.
        game.World.Service<Log>().Written += (_, line) => log.Add(line);

        game.Click(Ui.DgPanel.FloorBtn[DgManager.Crypt][0]).Click(Ui.DgPanel.BonusDgBtn[1]);
        game.Click("DgStartBtn").Click(Ui.DgPanel.Cancel);

        // The crypt's first floor is pressed and then the second bonus floor, and the last choice
        // counts: bonus index 1 is logged as floor 101. The filter keeps the button notes and the
        // floor line.
        Assert.Equal(
            ["DgFloorBtn....", "BonusDgBtn....", "DgStartBtn....", "dgFloor 101", "PanelOffBtn...."],
            log.Where(line => line.EndsWith("....", StringComparison.Ordinal) || line.StartsWith("dgFloor "))
        );
    }

    [Fact]
    public void ACryptLevelCountsItsEnemiesAheadAndTheyStandUpGroupByGroup()
    {
        using var game = Driver.Start(Strong());
        game.OpenDungeon(DgManager.Crypt).StartDungeonRun();
        var waves = WaveManager.Instance;
        // The plan is counted from the level's data, before anything stands: the children of each
        // group's template are summed, and a phase without a group adds 0.
        int planned = waves.dgData.DgMonsters[0].phases.Sum(group => group?.Original.ChildCount ?? 0);
        int Groups() => waves.EnemyContainer.Children.Count(group => group.Active);

        game.Wait(1.3f);
        // At 1.3 s no group stands yet, but the counter already shows the full number as both
        // parts.
        Assert.Equal((0, $"{planned}/{planned}"), (Groups(), Ui.MonsterNumDgText.Text));
        game.Wait(0.3f);
        Assert.Equal(1, Groups());
        Assert.Equal("49", Ui.EnemyLvText.Text);
        Assert.All(
            waves.EnemyContainer.Children[0].GetAllInChildren<EnemyHpController>(),
            enemy => Assert.Equal(Anim.Revive, enemy.animator.StateName)
        );
        var seen = new List<float>();
        int last = 1;
        // Steps of 0.01 s, at most 200 of them, watch for groups after the first. The time is
        // noted whenever the number of active groups has grown, until three times are held.
        for (int step = 0; seen.Count < 3 && step < 200; step++, game.Wait(0.01f))
            if (Groups() > last)
                (last, seen) = (Groups(), [.. seen, Time.Now]);
        // Each time is paired with the next, so three times give two gaps. Both must lie between
        // 0.3 and 0.4 s.
        Assert.All(seen.Zip(seen.Skip(1), (a, b) => b - a), term => Assert.InRange(term, 0.3f, 0.4f));
    }

    [Fact]
    public void ARunWaitsForTheFightButtonAndTheNextLevelBeginsWithoutTheLastOnesFootsteps()
    {
        using var game = Driver.Start(Strong());
        var waves = WaveManager.Instance;
        game.OpenDungeon(DgManager.Crypt);
        // As a battle fought before leaves it.
        waves.isWaiting = false;
        // Entering the dungeon only prepares the level. The fight button becomes pressable later,
        // and by then the waiting state must have been set again.
        game.Click("DgStartBtn").Until(() => Ui.WaveStartBtn.IsPressable, 10);
        Assert.True(waves.isWaiting);
        game.Click("WaveStartBtn").Until(() => !SoundManager.Instance.Music.IsPlaying, 10);
        Assert.False(waves.isWaiting);

        // The party walks to the exit, and the level behind it ends.
        SoundManager.Instance.PlayWalk();
        // Confirms that the footsteps really play, so that the silence checked at the end is the
        // work of the level change.
        Assert.Equal((Clips.Walk, true), SoundManager.Instance.Music);
        // Moves on to the second level directly instead of walking the party to the exit. The
        // title changes to "1 - 2" and, unlike at the first level, nothing waits for the button.
        Ui.MoveToDgContinue(2);
        Assert.True(game.Says("CRYPT 1 - 2") && !waves.isWaiting);
        // Only the way in sounds, and then nothing until the party is steered again.
        game.Wait(4);
        Assert.False(SoundManager.Instance.Music.IsPlaying);
    }

    /// <summary>
    /// The whole run with a strong party. The open floors are counted from one, so the count goes
    /// from 1 to 2 and the button at index 1 becomes usable.
    /// </summary>
    [Fact]
    public void TheCryptsFirstFloorIsPlayedToItsExitAndPaysAndOpensTheNext()
    {
        using var game = Driver.Start(Strong());
        game.OpenDungeon(DgManager.Crypt);
        Assert.True(game.Shows("DgPanel") && game.Says("1.00%"));
        Assert.Equal(1, Ui.DgPanel.FloorBtn[DgManager.Crypt].Count(button => button.Interactable));
        Assert.Equal(
            ["1F", "2F", "10F"],
            new[] { 0, 1, 9 }.Select(floor => Ui.DgPanel.FloorBtn[DgManager.Crypt][floor].Caption.Text)
        );
        Assert.Equal(
            ("Arrange", "Enter"),
            (Ui.DgPanel.DungeonHeroOpenBtn.Caption.Text, Ui.DgPanel.DgStartBtn.Caption.Text)
        );

        game.StartDungeonRun();
        // One of the three daily tickets is taken when the run starts, not when it is won.
        Assert.Equal(2, Game.dungeonTicket);
        Assert.True(game.Says("CRYPT 1 - 1"));
        game.PlayDungeonRun();
        Assert.True(game.HasWon);
        var panel = Ui.ConquerRewardPanel;
        Assert.Equal("150,000", panel.Mythril.Amount.Text);
        // The gems are drawn at random from 1 to 5, so only the range can be checked, while the
        // mithril for the first floor is fixed.
        Assert.InRange(int.Parse(panel.Diamond.Amount.Text!), 1, 5);
        Assert.Equal(2, game.Saved!.clearedDg);

        game.Click(panel.CloseBtn).Wait(1);
        Assert.True(game.Shows("ConquerMap") && !WaveManager.Instance.isDg);
        Assert.True(DungeonRunTests.MapLooksAt(DgManager.Crypt));
        // Every place in the dungeon party is empty again, so no hero of the finished run is
        // carried into the next one.
        Assert.All(TroopManager.Instance.dungeonTroop, Assert.Null);
        game.Click(Ui.ConquerMap.Dungeon[DgManager.Crypt]);
        Assert.True(Ui.DgPanel.FloorBtn[DgManager.Crypt][1].Interactable);
    }
}

/// <summary>The endurance fights and the clock: the chamber and the goblin floors are won by outlasting it, a level is lost to it.</summary>
public class DungeonClockTests
{
    private static UIManager Ui => UIManager.Instance;
    private static GameManager Game => GameManager.Instance;

    /// <summary>A player who owns every hero at that level, so that the mythic ones make the party.</summary>
    private static GameData Player(int level, int bonusTickets = 0)
    {
        var save = Saves.OnDay(150, level: 150);
        // Ownership and level are set for the whole list before the deck is filled, which lets the
        // choice fall on any hero.
        foreach (var hero in save.heroDataList)
            (hero.isHave, hero.level) = (true, level);
        save.bonusDungeonTicket = bonusTickets;
        DungeonRuns.FillDungeonDeck(save);
        return save;
    }

    [Fact]
    public void TheChambersFirstFloorIsWonWhenItsTimeRunsOut()
    {
        using var game = Driver.Start(Player(level: 1500));
        game.OpenDungeon(DgManager.Trial).StartDungeonRun();
        Assert.True(game.Says("Chamber of Trial 1 - 1"));
        // Stops at either outcome, so a defeat fails on the next line instead of using up the
        // limit. The limit leaves ten seconds beyond the level's clock.
        game.Until(() => game.HasWon || game.HasLost, WaveManager.DgSeconds + 10);
        Assert.True(game.HasWon);
        Assert.Equal("450,000", Ui.ConquerRewardPanel.Mythril.Amount.Text);
        Assert.Equal(2, DgManager.Instance.clearedDgInfi);
        // The clear has let the camera go: it no longer follows the party.
        var camera = Ui.MainCamera.Node.Position;
        // The party is moved by hand after the win. A camera that still followed it would have
        // shifted within the two frames.
        foreach (var hero in TroopManager.Instance.HeroContainer.Children)
            hero.Position += new Vector3(10, 0, 10);
        game.Frames(2);
        Assert.Equal(camera, Ui.MainCamera.Node.Position);
    }

    /// <summary>
    /// The first bonus floor is paid with a bonus ticket, so the three daily ones stay. It also
    /// opens nothing: the crypt's count remains 1 after the win.
    /// </summary>
    [Fact]
    public void AGoblinFloorTakesABonusTicketAndPaysByItsKills()
    {
        using var game = Driver.Start(Player(level: 1500, bonusTickets: 1));
        game.OpenDungeon(DgManager.Crypt).Click(Ui.DgPanel.BonusDgBtn[0]);
        Assert.True(game.Says("Goblin X 5000 Mithril"));
        game.StartDungeonRun();
        Assert.Equal((0, 3), (Game.bonusDungeonTicket, Game.dungeonTicket));
        game.Until(() => game.HasWon || game.HasLost, WaveManager.DgSeconds + 10);
        Assert.True(game.HasWon);
        var waves = WaveManager.Instance;
        Assert.True(waves.NumDeathEnemy > 0);
        // Each kill pays 5,000 and each boss kill 15,000: 40 kills and 2 boss kills would make
        // 230,000. The counts differ from run to run, so the sum is formed from the game's own
        // counters.
        int paid = waves.NumDeathEnemy * 5_000 + waves.NumBossEnemy * 15_000;
        Assert.Equal(GameManager.DisplayNumberShort(paid), Ui.ConquerRewardPanel.Mythril.Amount.Text);
        Assert.Equal(1, DgManager.Instance.clearedDg);
    }

    [Theory]
    [InlineData(DgManager.Trial)]
    [InlineData(DgManager.Crypt)]
    public void AnEnduranceWonByTheClockStopsTheCameraAndPaysTwoSecondsLater(int dungeon)
    {
        using var game = Driver.Start(Player(level: 1500, bonusTickets: 1));
        game.OpenDungeon(dungeon);
        // The trial is an endurance fight by itself, whereas the crypt is one only on its goblin
        // floor, which has to be chosen first.
        if (dungeon == DgManager.Crypt)
            game.Click(Ui.DgPanel.BonusDgBtn[0]);
        game.StartDungeonRun().Wait(2);
        // Cuts the clock down to three seconds, so the end by time comes soon without playing the
        // full level.
        WaveManager.Instance.remainTime = 3;
        // The fight stops first and the win is declared later. This waits for the stop, from which
        // the two seconds are measured.
        game.Until(() => !Game.isGaming, 10);

        var camera = Ui.MainCamera;
        Assert.Equal((false, GameManager.DefaultFov * Game.FovCo), (camera.Orthographic, camera.FieldOfView));
        var stands = camera.Node.Position;
        // Empty places in the party are null, and OfType leaves them out.
        foreach (var hero in TroopManager.Instance.dungeonTroop.OfType<Node>())
            hero.Position += new Vector3(20, 0, 0);
        game.Wait(1.5f);
        Assert.Equal(stands, camera.Node.Position);
        // After 1.5 s the win is still outstanding, and one second later, at 2.5 s, it has come.
        // That encloses the two seconds without depending on the exact frame.
        Assert.False(game.HasWon);
        game.Wait(1);
        Assert.True(game.HasWon);
    }

    [Fact]
    public void ALevelLeftToRunOutOfTimeIsLostAndTheTicketStaysSpent()
    {
        using var game = Driver.Start(Player(level: 1500));
        game.OpenDungeon(DgManager.Crypt).StartDungeonRun();
        game.Until(() => game.HasWon || game.HasLost, WaveManager.DgSeconds + 10);
        Assert.True(game.HasLost);
        // The daily tickets went from 3 to 2 and are not given back, and the count of open floors
        // is still 1.
        Assert.Equal((2, 1), (Game.dungeonTicket, DgManager.Instance.clearedDg));
        // Behind the game-over panel the level stays as it was fought, without its counter and title.
        Assert.NotEmpty(WaveManager.Instance.DgMapSpawnPos.Children);
        Assert.False(Ui.MonsterNumDg.Active || Ui.DgNumBanner.Active);
        Assert.True(Ui.DgHud.Active && Ui.DungeonTime.Text == "00 : 00");
        // The backdrop has been taken from the camera although the level's map is still standing.
        Assert.Null(Ui.MainCamera.Backdrop);
        // No castle fell: the panel gives no advice for one.
        Assert.True(game.Shows("GameOverUI/RestartBtn") && !Ui.GameOverUI.Advice.Active);

        // Leaving the dungeon clicks once: the button adds no click of its own.
        var heard = Heard.Listen(game);
        game.Click("GameOverUI/RestartBtn").Wait(1);
        Assert.Equal(1, heard.Count(Clips.UI1));
        Assert.True(game.Shows("DgPanel") && !WaveManager.Instance.isDg);
        Assert.True(DungeonRunTests.MapLooksAt(DgManager.Crypt));
        // Leaving empties the party, as after a win.
        Assert.Null(TroopManager.Instance.dungeonTroop[0]);
        Assert.False(game.Shows(Ui.DungeonTime));
        // A new run from the same panel must bring back the title that the defeat had hidden.
        game.StartDungeonRun();
        Assert.True(game.Shows(Ui.DgNumBanner) && game.Says("CRYPT 1 - 1"));
    }
}
