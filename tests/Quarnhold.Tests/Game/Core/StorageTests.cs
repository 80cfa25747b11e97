/*
 * Checks that a saved game survives damaged files, impossible values, a full folder and writes
 * that are queued or fail late. The game is stored twice, as the archive file and as the Data
 * entry of the settings file, and FolderWith and SettingsWith build both so that a test can spoil
 * either one. A Driver then starts on that folder, and the test compares the loaded game, the
 * message shown and the files left behind. The seeded test alters a late save through Somewhere
 * and Replace, while HeldFolder stops writes at a gate to make the queue's order visible. The
 * tests on a real disk work in a temporary directory and delete it at the end.
 */
using System.Text.Json.Nodes;

namespace Quarnhold.Tests;

public class StorageTests
{
    private const string Archive = LocalPublisher.ArchiveFile;
    private const string Settings = KeyValueStore.FileName;

    /// <summary>
    /// Day 12 differs from the day 1 of a new game, so the day alone tells whether this save was
    /// read.
    /// </summary>
    private static readonly string Good = GameJson.Write(Saves.Early(save => save.day2 = 12));

    /// <summary>
    /// Covers text cut short, empty text, text that is not JSON, JSON of the wrong kind and a
    /// member of the wrong type. The cut at 900 needs the good save to be at least that long.
    /// </summary>
    public static TheoryData<string> Unreadable =>
        [Good[..900], "", "\0\u0001garbage", "null", "[]", """{"day2":"twelve"}"""];

    /// <summary>The same few on every run; <c>QUARNHOLD_FUZZ</c> asks for a longer search.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("QUARNHOLD_FUZZ") ?? "6"))];

    [Fact]
    public void AKilledGameComesBackWithAllItShowedAndEachSignalSaves() => KillDrill.Run(kills: 2, seed: 1);

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void UnreadableCopiesAreSetAsideAndANewGameStarts(string bad)
    {
        // Both copies get the same bad text, since one good copy would be enough to recover the
        // game.
        var folder = FolderWith(archive: bad, settings: SettingsWith(bad));
        using var game = new Driver(new Setup { Folder = folder }).Wait(0.5f);

        Assert.True(game.Says(Lang.Get.SaveLost));
        // The save comes before the checks on the damaged copies, to show that writing a new game
        // does not overwrite what was set aside.
        Assert.True(DataController.Instance.LocalMainSave());
        Assert.Equal(1, game.Saved!.day2);
        Assert.Equal(bad, folder.Files[Archive + ".damaged-1"]);
        // The settings file itself is sound here and only its entry is bad, so the entry is set
        // aside under a key of its own and not as a file. The word gone would come back if that
        // key were missing.
        Assert.Equal(bad, KeyValueStore.Local.GetString("Data.damaged-1", "gone"));
    }

    /// <summary>
    /// The cases are an archive cut short, a settings file cut short, a Data entry that is no
    /// string, and a string holding half of a surrogate pair, which cannot be decoded to valid
    /// text.
    /// </summary>
    [Theory]
    [InlineData(Archive, "{\"day2\":")]
    [InlineData(Settings, "{\"Data\":\"{")]
    [InlineData(Settings, "{\"Data\":[1]}")]
    [InlineData(Settings, "{\"Data\":\"\\ud800\"}")]
    public void WithOneFileUnreadableTheOtherIsUsedAndEarlierDamageIsKept(string file, string bad)
    {
        var folder = FolderWith(Good, SettingsWith(Good));
        (folder.Files[file], folder.Files[file + ".damaged-1"]) = (bad, "earlier");
        using var game = new Driver(new Setup { Folder = folder }).Wait(0.5f);

        Assert.True(game.Says(Lang.Get.SaveRecovered));
        Assert.Equal(12, GameManager.Instance.GetDay());
        // The name ending in 1 is taken, so the new damage goes to 2 and the earlier copy stays as
        // it was.
        Assert.Equal(("earlier", bad), (folder.Files[file + ".damaged-1"], folder.Files[file + ".damaged-2"]));

        using var next = game.Restart();
        Assert.False(next.Says(Lang.Get.SaveDamaged));
    }

    [Fact]
    public void ImpossibleValuesBecomeTheNearestSoundOnes()
    {
        // Mixes numbers below and above their range, values that are not finite, lists that are
        // too short or null, and null entries inside lists.
        const string Text = """
            {"castleLevel":-4,"frontTroopLevel":99999,"FormType":9,"mithril":"NaN","userExp":"-Infinity","randMon":[3],
             "towerDatas":null,"heroDataList":[null,{"star":0,"placedIdx":[77],"items":[500]}],"itemDataList":[null]}
            """;
        using var game = new Driver(new Setup { Save = Text });
        var data = DataController.Instance.gameData;

        // Numbers move to the nearest limit, as -4 becomes 1 and 99999 becomes 2500, and those
        // that are not finite become 0.
        Assert.Equal(
            (1, 2500, 3, 0f, 0f),
            (data.castleLevel, data.frontTroopLevel, data.FormType, data.mithril, data.userExp)
        );
        // Lists with a fixed size are filled up, such as randMon from 1 entry to 22 and the heroes
        // from 2 to 80, while the null item is dropped and leaves an empty list.
        Assert.Equal(
            (22, 11, 80, 0),
            (data.randMon.Length, data.towerDatas.Count, data.heroDataList.Count, data.itemDataList.Count)
        );
        // Star 0, place 77 and item 500 are all repaired, which leaves hero 1 as in a new game
        // except for the name, which the text does not give.
        Assert.Equivalent(new GameData().heroDataList[1] with { heroName = "" }, data.heroDataList[1]);
        Assert.Contains(game.Warnings, warning => warning.Contains("castleLevel"));
    }

    [Theory, MemberData(nameof(Seeds))]
    public void NoTextCrashesTheStartARestoreOrTheFirstBattle(int seed)
    {
        // Holds the limits of int, a number that just fits a float (3e38), one that does not
        // (1e39), and values of the wrong kind.
        string[] oddities =
        [
            "null",
            "[]",
            "[null]",
            "-1",
            "0",
            "2147483647",
            "-2147483648",
            "9",
            "3e38",
            "1e39",
            "\"NaN\"",
            "true",
        ];
        // A late save with a full deck and a built town gives the changes many filled members to
        // land on.
        string late = GameJson.Write(
            Saves.Late(save =>
            {
                Saves.FillDeck(save);
                Saves.BuildTown(save);
                (save.userLevel, save.NumGemMiner) = (500, 2);
            })
        );

        // The seed fixes every choice, so a failing case can be run again exactly.
        var dice = new Random(seed);
        var document = JsonNode.Parse(late)!;
        for (int i = 0; i < 150; i++)
        {
            // A change that makes the text unreadable would only test the setting aside again.
            var victim = Somewhere(document, dice);
            // A path such as $.heroDataList[3].star loses its first two characters and is cut at
            // the first dot or bracket, which leaves heroDataList. The root has no such member, so
            // the victim must lie below it.
            string member = victim.GetPath()[2..].Split('.', '[')[0];
            // Parsed anew each round because a node can have only one parent. The text null parses
            // to a null reference, which Replace accepts.
            var odd = JsonNode.Parse(oddities[dice.Next(oddities.Length)]);
            // Only the top-level member that holds the change is read back, wrapped in an object
            // of its own. If it no longer reads, the change is undone and the round is spent.
            var restore = Replace(victim, odd);
            if (GameJson.TryRead<GameData>($"{{\"{member}\":{document[member]?.ToJsonString() ?? "null"}}}") is null)
                restore();
        }
        using var game = new Driver(new Setup { Save = document.ToJsonString() }).Wait(2);
        Assert.False(game.Says(Lang.Get.SaveDamaged));
        Assert.True(DataController.Instance.LocalMainSave());
        foreach (int building in ResearchTable.Camps.Keys.Concat([BuildingData.Mine, BuildingData.Vault]))
            UIManager.Instance.DrawBuildingPanel(building);
        // Time away, a restore and a battle each work on the odd values. Nothing is asserted after
        // them, because an exception thrown on the way already fails the test.
        game.LookAway(TimeSpan.FromHours(2));
        DataController.Instance.BackupLoad();
        WaveManager.Instance.WaveStart();
        game.Wait(3);
    }

    [Fact]
    public void AFailedWriteIsToldAndLeavesTheOldGame()
    {
        var folder = FolderWith(Good, SettingsWith(Good));
        using var game = new Driver(new Setup { Folder = folder }).Wait(0.5f);
        GameManager.Instance.SetDay(13);

        folder.IsFull = true;
        Assert.False(DataController.Instance.LocalMainSave());
        // The second try must fail too: a save that was not written may not count as done.
        Assert.False(DataController.Instance.LocalMainSave());
        Assert.True(game.Wait(0.3f).Says(Lang.Get.WriteFailed));
        Assert.Equal(Good, folder.Files[Archive]);

        folder.IsFull = false;
        Assert.True(DataController.Instance.LocalMainSave());
        // A new store over the same folder reads what was really written, not what the running
        // game holds in memory.
        Assert.Contains("\"day2\":13", new KeyValueStore(folder).GetString("Data"));
    }

    [Fact]
    public void AQueuedFolderWritesEachFileInTurnAsItWasLastHandedOverAndReadsItAtOnce()
    {
        var held = new HeldFolder();
        var queued = new QueuedFolder(held);
        Assert.True(queued.TryWrite("a", "1"));
        // Waits until the first write is inside the held folder, so that the next ones have to
        // queue behind it.
        held.Started.Wait();

        // A second save, and a third, while the first is being written.
        Assert.True(queued.TryWrite("a", "2") & queued.TryWrite("b", "1") & queued.TryWrite("a", "3"));
        // Nothing has passed the gate yet, so these answers come from the queue and not from the
        // folder beneath.
        Assert.Equal(("3", "1"), (queued.Read("a"), queued.Read("b")));
        // Three permits are enough for a=1, a=3 and b=1, because a=2 is replaced before its turn.
        // A fourth write would be left waiting at the gate.
        held.Gate.Release(3);
        queued.Settle();

        // The later text for a keeps the place of the one it replaces, ahead of b, though it was
        // handed over after b.
        Assert.Equal(["a=1", "a=3", "b=1"], held.Written);
        Assert.Equal(("3", "1"), (held.Files.Files["a"], held.Files.Files["b"]));
    }

    [Fact]
    public void AQueuedWriteThatFailsIsToldOnTheScreenAndTheOldGameStays()
    {
        var memory = new MemoryFolder();
        var folder = new QueuedFolder(memory);
        using var game = Driver.Start(Saves.Early(save => save.day2 = 12), new Setup { Folder = folder });
        // Writes finish in the background, so the queue must be settled before the memory folder
        // is looked at.
        folder.Settle();
        string before = memory.Files[Archive];

        memory.IsFull = true;
        GameManager.Instance.SetDay(13);
        // Saving answers true because the queue took the text. The failure comes to light only
        // when the write is made, and is then told on the screen.
        Assert.True(DataController.Instance.LocalMainSave());
        folder.Settle();
        Assert.True(game.Wait(0.3f).Says(Lang.Get.WriteFailed));
        // The failed text is dropped from the queue as well, so a read gives the old game again
        // and not the one that was never written.
        Assert.Equal((before, before), (memory.Files[Archive], folder.Read(Archive)));

        memory.IsFull = false;
        GameManager.Instance.SetDay(14);
        Assert.True(DataController.Instance.LocalMainSave());
        folder.Settle();
        // The failure from before was already taken when it was shown, and this write succeeded,
        // so none is left to take.
        Assert.Equal((14, false), (GameJson.TryRead<GameData>(memory.Files[Archive])!.day2, folder.TakeLateFailure()));

        memory.Forbidden.Add("other");
        Assert.Throws<UnreadableFileException>(() => folder.Read("other"));
        // Once a file could not be read, the folder refuses to write even the archive, which is a
        // different file.
        Assert.False(folder.TryWrite(Archive, "{}"));
    }

    [Fact]
    public void OnDiskABlockedWriteLeavesTheFileWholeAndTheLogStaysBounded()
    {
        string path = Directory.CreateTempSubdirectory("quarnhold-").FullName;
        var disk = new DiskFolder(path);
        Assert.True(disk.TryWrite("a", "old"));
        // A directory in the place of the temporary file makes the write fail before the real file
        // is touched.
        Directory.CreateDirectory(Path.Combine(path, "a.tmp"));
        Assert.False(disk.TryWrite("a", "new"));
        disk.SetAside("a");
        Assert.Equal((null, "old"), (disk.Read("a"), disk.Read("a.damaged-1")));

        var log = new LogFile(Path.Combine(path, "log"), maxBytes: 100);
        for (int i = 0; i < 100; i++)
            log.Append("0123456789");
        // The entries come to at least 1,000 bytes, yet all files whose names begin with log hold
        // no more than 230 together.
        Assert.InRange(new DirectoryInfo(path).GetFiles("log*").Sum(file => file.Length), 100, 230);
        Directory.Delete(path, recursive: true);
    }

    [Fact]
    public void ADamagedFileThatCannotBeMovedIsNeitherReadNorReplaced()
    {
        // With no room left in its name the move fails, as it does in a read-only folder.
        string name = new('a', 250);
        // With .tmp the name has 254 characters, which fits the usual limit of 255, but .damaged-1
        // would make it 260. It can therefore be written but not set aside.
        string path = Directory.CreateTempSubdirectory("quarnhold-").FullName;
        var disk = new DiskFolder(path);
        Assert.True(disk.TryWrite(name, "damaged"));

        disk.SetAside(name);

        Assert.Equal((null, false), (disk.Read(name), disk.TryWrite(name, "new")));
        // The refusal lives in the DiskFolder object, so a new one on the same path finds the file
        // with its text untouched.
        Assert.Equal("damaged", new DiskFolder(path).Read(name));
        Directory.Delete(path, recursive: true);
    }

    [Theory]
    [InlineData("-7")]
    [InlineData("2147483647")]
    [InlineData("0.5")]
    [InlineData("1e99999999999")]
    [InlineData("\"text\"")]
    public void NoSettingCrashesTheStart(string odd)
    {
        // The keys are read from the fields of SettingKeys, so a setting added there is covered
        // without a change here. The saved game is left out, and day 12 must then come from the
        // archive.
        var keys = typeof(SettingKeys).GetFields().Select(key => key.GetValue(null)).Except([SettingKeys.SavedGame]);
        var folder = FolderWith(Good, $"{{{string.Join(',', keys.Select(key => $"\"{key}\":{odd}"))}}}");

        using var game = new Driver(new Setup { Folder = folder })
            .Wait(2)
            .CloseDailyWindow()
            .Click("OptionBtn")
            .Click("HapticOnOff");

        Assert.Equal(12, GameManager.Instance.GetDay());
    }

    /// <summary>A folder in memory whose writes wait at a gate, and which notes them in the order they were made.</summary>
    private sealed class HeldFolder : IFolder
    {
        public MemoryFolder Files { get; } = new();
        public List<string> Written { get; } = [];
        /// <summary>
        /// Both semaphores begin at zero. Started tells the test that a write has arrived, and each
        /// permit given to Gate lets one write through.
        /// </summary>
        public SemaphoreSlim Started { get; } = new(0);
        public SemaphoreSlim Gate { get; } = new(0);
        public string Location => Files.Location;
        public bool IsUnreadable => Files.IsUnreadable;

        public string? Read(string name) => Files.Read(name);

        public bool TryWrite(string name, string text)
        {
            Started.Release();
            Gate.Wait();
            lock (Written)
                Written.Add($"{name}={text}");
            return Files.TryWrite(name, text);
        }

        public void SetAside(string name) => Files.SetAside(name);
    }

    /// <summary>
    /// The JSON writer escapes the text, so even garbage becomes a proper string and the settings
    /// file around it stays readable.
    /// </summary>
    private static string SettingsWith(string savedGame) => new JsonObject { ["Data"] = savedGame }.ToJsonString();

    private static MemoryFolder FolderWith(string archive, string settings) =>
        new() { Files = { [Archive] = archive, [Settings] = settings } };

    /// <summary>
    /// Walks down from the node by chance and answers where it stops. Null members and entries are
    /// passed over, having no node to replace.
    /// </summary>
    private static JsonNode Somewhere(JsonNode node, Random dice)
    {
        JsonNode[] children = node switch
        {
            JsonObject members => [.. members.Select(member => member.Value).OfType<JsonNode>()],
            JsonArray entries => [.. entries.OfType<JsonNode>()],
            _ => [],
        };
        // At the root, one walk in three may only enter a list, which raises the share of changes
        // that land in lists.
        if (node.Parent is null && dice.Next(3) == 0)
            children = [.. children.OfType<JsonArray>()];
        // A walk ends at a node without children or, below the root, with a chance of one in
        // twelve. The root is not chosen while it has children to pick from, as Replace needs a
        // parent.
        return children.Length == 0 || (node.Parent is not null && dice.Next(12) == 0)
            ? node
            : Somewhere(children[dice.Next(children.Length)], dice);
    }

    /// <summary>Answers the way to undo it.</summary>
    private static Action Replace(JsonNode victim, JsonNode? replacement)
    {
        var parent = victim.Parent!;
        // The place is noted before the first Put, because a replaced node loses its parent and
        // could no longer tell its index or name. A null name marks a place in a list.
        var (index, name) = parent is JsonArray ? (victim.GetElementIndex(), null) : (0, victim.GetPropertyName());
        Put(replacement);
        return () => Put(victim);

        void Put(JsonNode? value) => _ = name is null ? parent[index] = value : parent[name] = value;
    }
}
