/*
 * Plays the game through its options panel and its managers, and checks what reaches the two cloud
 * slots, the local save and the dialogs. A test that needs cloud content or a rank first sets it
 * on the services field, then starts the game from that same field. Clicks only begin the work, so
 * frames or seconds are let pass before results are read. The managers are reached through static
 * instances, which belong to whichever game is running, so a game has to be started first. xUnit
 * builds a new instance for each case, so slots do not carry over.
 */
using static Quarnhold.Tests.ScriptedServices;

namespace Quarnhold.Tests;

public class CloudTests
{
    private readonly ScriptedServices services = new();

    [Theory]
    [InlineData("SaveButton")]
    [InlineData("LoadButton")]
    [InlineData("LoadButton2")]
    public void SignedOutTheCloudButtonsSaySo(string button)
    {
        // Starting through Driver instead of the services field leaves the player signed out,
        // which is the condition under test.
        using var game = Driver.Start().Click("OptionBtn").Click(button).Wait(0.3f);

        Assert.True(game.Says(Lang.Get.NotSignedInGameServices));
    }

    /// <summary>
    /// The live game is on day 10. A main slot also at day 10 is not ahead, so both slots get day
    /// 10; one at day 11 is ahead, so it stays and the backup slot remains empty, read as null.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 10)]
    [InlineData(11, 11, null)]
    public void TheSaveButtonFillsBothSlotsUnlessTheCloudIsAhead(int held, int mainAfter, int? backupAfter)
    {
        services.Slots[MainSlot] = $$"""{"day2":{{held}}}""";
        using var game = services.Start(save => save.day2 = 10).Click("OptionBtn").Click("SaveButton").Wait(0.3f);

        Assert.Equal((mainAfter, backupAfter), (services.DayIn(MainSlot), services.DayIn(BackupSlot)));
        Assert.True(game.Says(backupAfter is null ? Lang.Get.SaveFailContent : Lang.Get.SaveCompleteContent));
    }

    [Theory]
    [InlineData(MainSlot, "the save button")]
    [InlineData(MainSlot, "a save with auto-save on")]
    [InlineData(BackupSlot, "the options opened on day 30")]
    public void ASlotThatHoldsNoGameIsLeftAsItIs(string slot, string by)
    {
        // The text breaks off after the colon, so the slot is not empty yet cannot be read as a
        // game.
        const string NoGame = """{"day2":""";
        services.Slots[slot] = NoGame;
        // Day 30 is the first day on which opening the options writes a backup, so the third case
        // needs no further action and matches neither branch below.
        using var game = services.Start(save => save.day2 = 30).Click("OptionBtn");
        if (by == "the save button")
            game.Click("SaveButton");
        else if (by == "a save with auto-save on")
            DataController.Instance.LocalAndCloudMainSave();
        game.Wait(0.3f);

        Assert.Equal(NoGame, services.Slots[slot]);
        Assert.False(game.Says(Lang.Get.SaveCompleteContent) || game.Says(Lang.Get.SaveFailContent));
    }

    [Fact]
    public void TheSaveButtonSaysCompleteOnlyWhenTheDiskHoldsTheGame()
    {
        var disk = new MemoryFolder();
        using var game = services.Start(save => save.day2 = 10, new QueuedFolder(disk)).Wait(0.3f);
        disk.IsFull = true;
        // Clearing the calls here means a write failure found later was reported after the disk
        // filled.
        services.Calls.Clear();
        GameManager.Instance.EarnGem(1);
        game.Click("OptionBtn").Click("SaveButton").Wait(0.3f);
        // The cloud slot did receive day 10, so the missing completion message comes from the
        // failed local write alone.
        Assert.Equal(10, services.DayIn(MainSlot));
        Assert.False(game.Says(Lang.Get.SaveCompleteContent));
        Assert.Contains(Lang.Get.WriteFailed, services.Calls);

        // The game did not change since, and is written all the same once the disk takes it.
        disk.IsFull = false;
        Assert.True(DataController.Instance.LocalMainSave());
        // Writes wait in the queued folder, so they must settle before the disk beneath is read.
        game.Folder.Settle();
        string saved = KeyValueStore.Local.GetString(SettingKeys.SavedGame);
        // A second store opened on the bare disk shows what was really written, not what the
        // running game holds in memory.
        Assert.Equal(saved, new KeyValueStore(disk).GetString(SettingKeys.SavedGame));
    }

    [Theory]
    [InlineData(MainSlot)]
    [InlineData(BackupSlot)]
    public void ARestoredEarlierGameRebuildsTheSceneAndSticks(string slot)
    {
        var earlier = Saves.Early(save => (save.day2, save.frontTroopLevel, save.isGetSoul2) = (3, 12, true));
        services.Slots[slot] = GameJson.Write(earlier);
        string[] freshlyStarted;
        int freshMana;
        // A reference run started directly from the earlier save gives the units and mana the
        // restored scene must match. It is disposed before the second game starts, as both use the
        // same static instances.
        using (Driver.Start(earlier).Wait(8))
            (freshlyStarted, freshMana) = (UnitsOnTheField(), CastleManager.Instance.hmController.maxMp);
        // The live game is set apart from the earlier one in levels, placements, souls and
        // tickets, so anything left over after the restore shows up as a difference.
        using var game = services.Start(save =>
        {
            (save.day2, save.sweepTicket, save.isGetSoul1) = (20, 4, true);
            (save.purchaseMpLv, save.TarcherAtkDmgUpLv) = (6, 9);
            save.castleLevel = save.castleTroopLevel = save.frontTroopLevel = 150;
            (save.heroDataList[43].placedIdx[0], save.towerDatas[0].placedIdx[0]) = (0, 0);
        });

        game.Click("OptionBtn").Click("LoadButton").Click(UIManager.Instance.OkCancelDialog.Ok).Wait(0.5f);
        Assert.True(game.Says(Lang.Get.RestoreCompletePopContent));
        // The wait equals the 8 of the reference run, so unit positions can be compared.
        game.Click(UIManager.Instance.OkDialog.Ok).Click("OptionPanel/Close").Wait(8);

        Assert.Equal((3, 0), (game.Saved!.day2, GameManager.Instance.sweepTicket));
        Assert.Equal(freshlyStarted, UnitsOnTheField());
        Assert.Equal((freshMana, 0f), (CastleManager.Instance.hmController.maxMp, UIManager.Instance.TarcherAtkDmgUp));
        Assert.True(DataController.Instance.LocalMainSave());
    }

    [Fact]
    public void ALoadFromEmptySlotsLogsThatEachIsReadAndHoldsNothing()
    {
        using var game = services.Start(save => save.day2 = 10);
        game.Click("OptionBtn").Click("LoadButton");
        // Listening starts only after the confirm dialog was asked for, so the log holds just the
        // lines that follow the OK.
        List<string> log = [];
        game.World.Service<Log>().Written += (_, line) => log.Add(line);

        game.Click(UIManager.Instance.OkCancelDialog.Ok).Wait(0.3f);

        string[] eachSlot = ["Loading game progress from the cloud.", "No Data saved to the cloud"];
        Assert.Equal([.. eachSlot, .. eachSlot], log);
    }

    [Fact]
    public void ASlotIsReadOnlyWhenNoTransferRunsAndAnEmptyOneGivesWhatItWasLastGiven()
    {
        using var game = services.Start(save => save.day2 = 10);
        var cloud = GameServicesManager.Instance;
        List<string> read = [];

        // The save is still under way when the load is asked for in the same frame, so that load
        // is dropped, not postponed: its callback has not run two frames later.
        cloud.SaveToCloudB("""{"day2":12}""");
        cloud.LoadFromCloudB(read.Add);
        game.Frames(2);
        Assert.Empty(read);

        // With the slot emptied, the text delivered below can only be the one last handed to the
        // save.
        services.Slots.Remove(MainSlot);
        cloud.LoadFromCloudB(read.Add);
        Assert.Empty(read);
        game.Frames(2);
        Assert.Equal(["""{"day2":12}"""], read);
    }

    [Theory]
    [InlineData(29, null)]
    [InlineData(30, 30)]
    public void OpeningTheOptionsBacksUpFromDayThirty(int day, int? backedUp)
    {
        using var game = services.Start(save => save.day2 = day).Click("OptionBtn").Frames(2);

        Assert.Equal(backedUp, services.DayIn(BackupSlot));
    }

    [Fact]
    public void OnlyFiveQuickTapsOpenABackupControl()
    {
        using var game = Driver.Start().Click("OptionBtn");
        // Eight taps in two groups of four open nothing, because the pause of 3 ends the first
        // run. One more tap makes five in a row with the second group.
        Tap(4).Wait(3);
        Assert.False(Tap(4).Says(Lang.Get.RestorePopContent));

        Tap(1).Click(UIManager.Instance.OkCancelDialog.Ok).Wait(0.3f);
        Assert.True(game.Says("Can't find backup data."));

        Driver Tap(int times) => Enumerable.Range(0, times).Aggregate(game, (_, _) => game.Click("Rivets0"));
    }

    /// <summary>
    /// In the paid rows the stones are the old day divided by 100, rounded up: 101 gives 2 and 300
    /// gives 3. The day becomes the larger of the live and old days, capped at 526, so 50 and 101
    /// give 101 while 700 and 600 give 526. An old day of 4 pays nothing, even with stage 100.
    /// </summary>
    [Theory]
    [InlineData(130, 50, 600, 0, 3, 6, 0, 526)]
    [InlineData(131, 50, 101, 100, 3, 2, 1, 101)]
    [InlineData(131, 50, 4, 100, 0, 0, 0, 50)]
    [InlineData(131, 400, 300, 0, 2, 3, 0, 400)]
    [InlineData(131, 700, 600, 0, 2, 6, 0, 526)]
    public void TheSeasonChainPaysDialogByDialog(
        int rank,
        int liveDay,
        int oldDay,
        int infinityStage,
        int dialogs,
        int stones,
        int cards,
        int day
    )
    {
        services.Ranks[GameServicesManager.SeasonDaysBoard] = rank;
        using var game = services.Start(save =>
            (save.day2, save.day, save.MaxInfStage) = (liveDay, oldDay, infinityStage)
        );

        GameServicesManager.Instance.CheckUserRankAndRewardBoard();
        int shown = 0;
        // Closing one dialog lets the next appear, so the loop counts them until no OK button
        // becomes pressable within 2.
        for (var ok = UIManager.Instance.OkDialogImg.Ok; game.WaitFor(() => ok.IsPressable, 2); shown++)
            game.Click(ok);

        var manager = GameManager.Instance;
        Assert.Equal(
            (dialogs, stones, cards, day),
            (shown, manager.MythicStoneNum, manager.heroJokerCard, manager.GetDay())
        );
        // The reward flag is saved only when something was paid.
        Assert.Equal((dialogs > 0, day), (game.Saved!.isGetSeasonRankingReward, game.Saved.day2));
    }

    /// <summary>
    /// Sorting makes the result independent of scene order, and rounding positions to one decimal
    /// hides tiny differences between runs.
    /// </summary>
    private static string[] UnitsOnTheField() =>
        [
            .. Scenes
                .Root.GetAllInChildren<StatController>()
                .Where(unit => unit.IsLive())
                .Select(unit => $"{unit.Node.Name} at {unit.Node.Position:F1}")
                .Order(),
        ];
}
