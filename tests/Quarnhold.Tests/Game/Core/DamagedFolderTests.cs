/*
 * Starts whole games over data folders in various states and checks what the player is told, which
 * day comes back and what is left on disk. Most tests fill a Home, a temporary folder on the real
 * disk, through Put before Start drives the title scene into the game; the case of forbidden files
 * uses a MemoryFolder instead. The archive file and the copy inside the settings file hold the
 * same game, so damaging one, the other or both decides the expected result. Reads through Home
 * first settle the writes of the running game. The driver has to be disposed before its Home,
 * which deletes the folder.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Quarnhold.Desktop;

namespace Quarnhold.Tests;

/// <summary>
/// Data folders as a player may leave them, each started through the title as the program starts: what the player is
/// told, which copy comes back, what is set aside, and that a sound copy is never written over by a worse one.
/// </summary>
public class DamagedFolderTests
{
    private const string Archive = LocalPublisher.ArchiveFile;
    private const string Settings = KeyValueStore.FileName;
    /// <summary>
    /// The damage is made by replacing the exact text "day2":12 in the written game, so this number
    /// has to be the day stored in Good.
    /// </summary>
    private const int GoodDay = 12;

    private static readonly string Good = GameJson.Write(Saves.Early(save => save.day2 = GoodDay));

    /// <summary>Texts that are no saved game: in the archive, in the settings' copy, or in both.</summary>
    public static TheoryData<string, string> Damaged
    {
        get
        {
            // Ten kinds of damage in three places give 30 rows.
            var rows = new TheoryData<string, string>();
            foreach (
                string kind in (string[])
                    ["cut", "empty", "binary", "{}", "hello", "wrong shape", "day -1", "50 MB", "pipe", "endless"]
            )
            foreach (string where in (string[])[Archive, Settings, "both"])
                rows.Add(kind, where);
            return rows;
        }
    }

    [Theory, MemberData(nameof(Damaged))]
    public void ADamagedCopyIsSetAsideAndTheOtherComesBack(string kind, string where)
    {
        using var home = new Home();
        // "both" equals neither file name, so both tests for inequality hold; with Archive only
        // the first does, and with Settings only the second.
        bool archiveIsBad = where != Settings,
            localIsBad = where != Archive;
        home.Put(archiveIsBad, Archive, kind, Good);
        home.Put(localIsBad, Settings, kind, Good);

        using var game = home.Start();

        bool both = archiveIsBad && localIsBad;
        // One sound copy is enough to bring back day 12. With none left the day is 1, whether a
        // new game begins or a day of -1 is repaired.
        int day = both ? 1 : GoodDay;
        Assert.Equal(day, GameManager.Instance.GetDay());
        // The repaired day -1 expects no message, so the assertion below turns round and checks
        // that no damage was reported.
        string told = both ? (kind == "day -1" ? "" : Lang.Get.SaveLost) : Lang.Get.SaveRecovered;
        Assert.True(told == "" ? !game.Says(Lang.Get.SaveDamaged) : game.Says(told), game.Describe());

        // A day -1 in both copies is only repaired; anything else bad is kept aside, and the sound copy stays sound.
        bool setAside = !(both && kind == "day -1");
        if (archiveIsBad)
            Assert.Equal(setAside, home.Exists(Archive + ".damaged-1"));
        // Bad settings may be set aside as a whole file or, when only the game inside them is bad,
        // under a key of their own, so either trace is accepted.
        if (localIsBad)
            Assert.Equal(setAside, home.Exists(Settings + ".damaged-1") || home.SettingsHold("Data.damaged-1"));
        // Gives the running game time to save, after which both places must hold the same day, the
        // formerly damaged one included.
        game.Wait(1.5f);
        Assert.Equal(day, GameJson.TryRead<GameData>(home.Text(Archive))!.day2);
        Assert.Equal(day, home.SavedInSettings()!.day2);
    }

    [Theory]
    [InlineData(Archive)]
    [InlineData(Settings)]
    [InlineData("both")]
    public void AFarDayIsTakenAsItIsBoundedByTheRepair(string where)
    {
        using var home = new Home();
        // 2147483647 is the largest int, so the text still reads as a valid game and only the
        // value is out of range.
        string far = Good.Replace($"\"day2\":{GoodDay}", "\"day2\":2147483647");
        home.Put(where != Settings, Archive, far, Good);
        home.Put(where != Archive, Settings, far, Good);

        using var game = home.Start();

        // The bound is expected in all three rows: even beside a sound copy at day 12, the far
        // copy is the one taken, then cut to 1,000,000.
        Assert.Equal(1_000_000, GameManager.Instance.GetDay());
        Assert.False(game.Says(Lang.Get.SaveDamaged));
        Assert.Empty(Directory.GetFiles(home.Path, "*.damaged-*"));
    }

    [Theory]
    [InlineData(Archive, GoodDay, false)]
    [InlineData(Settings, GoodDay, true)]
    [InlineData("both", 1, true)]
    public void AFileThatMayNotBeOpenedIsLeftAloneAndNothingIsSaved(string where, int day, bool asksConsent)
    {
        var folder = new MemoryFolder { Files = { [Archive] = Good, [Settings] = SettingsWith(Good) } };
        // As above, "both" passes both tests, so both files are forbidden. The consent flag lives
        // in the settings, which is why the rows with unreadable settings expect the question
        // again.
        if (where != Settings)
            folder.Forbidden.Add(Archive);
        if (where != Archive)
            folder.Forbidden.Add(Settings);
        // A copy is needed because folder.Files is the live dictionary; comparing it with itself
        // would pass whatever was written.
        var before = new Dictionary<string, string>(folder.Files);

        using var game = new Driver(new Setup { Folder = folder, Scene = SceneNames.Title }).Wait(0.5f);
        Assert.Equal(asksConsent, game.Shows("Agree"));
        StartFromTitle(game);

        Assert.Equal(day, GameManager.Instance.GetDay());
        Assert.True(game.Says(Lang.Get.SaveUnreadable(folder.Location)), game.Describe());
        // Earning gems makes a change worth saving, and the wait of 2.5 seconds is longer than the
        // one-second pace of saves, so an attempted write would have had its chance.
        GameManager.Instance.EarnGem(50);
        game.Wait(2.5f).Hit(Key.Escape).Wait(0.5f);
        Assert.Equal(before, folder.Files);
        // The refusal to save is deliberate, so it must not reach the player as a failed write.
        Assert.False(game.Says(Lang.Get.WriteFailed));
    }

    [Fact]
    public void AFolderThatCannotBeOpenedIsToldAndTheShippedGiftCodesStillWork()
    {
        // The tests may run with every permission; a path that leads back to itself cannot be opened by anyone.
        string parent = Directory.CreateTempSubdirectory("quarnhold-home").FullName;
        string home = System.IO.Path.Combine(parent, "data");
        // The link sits inside a parent of its own because the path itself can never be a real
        // directory, and the parent is what gets deleted afterwards.
        File.CreateSymbolicLink(home, home);
        try
        {
            using var game = new Driver(new Setup { Home = home, Scene = SceneNames.Title }).Wait(0.5f);
            Assert.True(game.Shows("Agree"));
            StartFromTitle(game);

            Assert.Equal(1, GameManager.Instance.GetDay());
            Assert.True(game.Says(Lang.Get.SaveUnreadable(home)), game.Describe());
            string shipped = File.ReadAllText(
                System.IO.Path.Combine(AppContext.BaseDirectory, "Config", "duihuan_small.txt")
            );
            // Line endings are made equal before splitting, so the comparison does not depend on
            // how the file was checked out. Order and empty lines still count.
            Assert.Equal(shipped.ReplaceLineEndings("\n").Split('\n'), Platform.Current.Config.GiftCodes);
        }
        finally
        {
            // The game is declared inside the try block, so it is already disposed when the folder
            // goes.
            Directory.Delete(parent, recursive: true);
        }
    }

    [Fact]
    public void ALockThatIsAFolderStillKeepsASecondCopyOut()
    {
        using var home = new Home();
        // With damaged false the kind is ignored, so the empty string has no effect here.
        home.Put(false, Archive, "", Good);
        home.Put(false, Settings, "", Good);
        // A directory takes the name of the lock before the game starts, so the lock cannot be
        // created there as an ordinary file.
        Directory.CreateDirectory(System.IO.Path.Combine(home.Path, "running.lock"));

        using var game = home.Start();
        Assert.Equal(GoodDay, GameManager.Instance.GetDay());
        // The first game is still running at this point; null means that the second opening was
        // turned away.
        Assert.Null(DataHome.Open(home.Path));
    }

    [Fact]
    public void AFolderFromAnotherComputerKeepsItsAccountAndItsGame()
    {
        using var home = new Home();
        // Written by hand because SettingsWith adds no account. There is no archive either, so the
        // game can only come from the settings.
        File.WriteAllText(
            System.IO.Path.Combine(home.Path, Settings),
            new JsonObject
            {
                ["isFirst"] = 1,
                ["uid"] = "elsewhere",
                ["Data"] = Good,
            }.ToJsonString()
        );

        using var game = home.Start();

        Assert.Equal(GoodDay, GameManager.Instance.GetDay());
        Assert.Equal("elsewhere", KeyValueStore.Local.GetString(SettingKeys.Account));
    }

    [Fact]
    public void NothingIsWrittenBeforeTheConsentAndARefusalLeavesTheFolderAsItWas()
    {
        using var home = new Home();
        // The inner block disposes the refused game before the folder is checked again, so writes
        // made while closing would be caught too.
        using (var refused = new Driver(new Setup { Home = home.Path, Scene = SceneNames.Title }).Wait(1))
        {
            // Logging must not create a file before the consent; the same line after the consent
            // below must.
            Log.Warn("a line for the log");
            Assert.Empty(Directory.GetFileSystemEntries(home.Path));
            Assert.True(refused.Click("Refuse").World.QuitRequested);
            refused.World.Quit();
        }
        Assert.Empty(Directory.GetFileSystemEntries(home.Path));

        using var game = home.Start();
        Log.Warn("a line for the log");
        Assert.True(home.Exists(Settings) && home.Exists("quarnhold.log"));
    }

    [Fact]
    public void WhatIsSavedAsTheGameClosesIsOnTheDiskWhenItHasClosed()
    {
        using var home = new Home();
        // Declared without using, because closing is the step under test: the files are read only
        // after Quit and Dispose.
        var game = home.Start();
        GameManager.Instance.EarnGem(7);
        int gems = GameManager.Instance.GetGem();

        game.World.Quit();
        game.Dispose();

        // Read past the game's folder, as the next copy would.
        var saved = GameJson.TryRead<GameData>(File.ReadAllText(System.IO.Path.Combine(home.Path, Archive)));
        var settings = JsonNode.Parse(File.ReadAllText(System.IO.Path.Combine(home.Path, Settings)))!;
        // The settings keep the game as a string of JSON inside JSON, so it is parsed twice. Both
        // copies must hold the gems earned just before closing.
        Assert.Equal((gems, gems), (saved!.gem, GameJson.TryRead<GameData>(settings["Data"]!.GetValue<string>())!.gem));
    }

    private static void StartFromTitle(Driver game)
    {
        // The question appears only when the settings do not record the consent, so both kinds of
        // folder can pass through here.
        if (game.Shows("Agree"))
            game.Click("Agree");
        // GameManager.Instance is usable only once this has returned.
        game.Click("Start").Until(() => GameManager.Exists, 10).Wait(1);
    }

    /// <summary>
    /// isFirst = 1 marks the consent as given, which lets a prepared folder start without the
    /// question.
    /// </summary>
    private static string SettingsWith(string savedGame) =>
        new JsonObject { ["isFirst"] = 1, ["Data"] = savedGame }.ToJsonString();

    /// <summary>A data folder on disk of the test's own.</summary>
    private sealed class Home : IDisposable
    {
        /// <summary>
        /// Kept so that the reading helpers can settle its folder; disposing it stays with the
        /// caller of Start.
        /// </summary>
        private Driver? started;

        public string Path { get; } = Directory.CreateTempSubdirectory("quarnhold-home").FullName;

        public Driver Start()
        {
            var game = started = new Driver(new Setup { Home = Path, Scene = SceneNames.Title }).Wait(0.5f);
            StartFromTitle(game);
            return game;
        }

        /// <summary>Writes the file with a sound game, or damaged in the way named (or with that very text).</summary>
        public void Put(bool damaged, string file, string kind, string good)
        {
            string full = System.IO.Path.Combine(Path, file);
            string sound = file == Settings ? SettingsWith(good) : good;
            // "cut", "empty", "binary" and "50 MB" spoil the whole file, while the kinds passed
            // through Inside leave the settings sound and spoil only the game in them. The 50 MB
            // are 50 << 20 = 52,428,800 trailing spaces, which JSON allows, so size is the only
            // fault. Null stands for something other than a regular file.
            string? text = !damaged
                ? sound
                : kind switch
                {
                    "cut" => sound[..(sound.Length / 2)],
                    "empty" => "",
                    "binary" => "\0\u0001\u00ff\u0002garbage",
                    "{}" => Inside(file, "{}"),
                    "hello" => Inside(file, """{"hello":"world"}"""),
                    "wrong shape" => Inside(file, """{"day2":"twelve"}"""),
                    "day -1" => Inside(file, good.Replace($"\"day2\":{GoodDay}", "\"day2\":-1")),
                    "50 MB" => sound + new string(' ', 50 << 20),
                    "pipe" or "endless" => null,
                    _ => Inside(file, kind),
                };
            // Reading /dev/zero never reaches an end, and opening a pipe that has no writer
            // blocks, so a careless reader would hang on either. Both need a Unix-like system.
            if (text is null && kind == "endless")
                File.CreateSymbolicLink(full, "/dev/zero");
            else if (text is null)
                Process.Start("mkfifo", [full])!.WaitForExit();
            else
                File.WriteAllText(full, text);
        }

        /// <summary>What the running game handed over is on the disk first.</summary>
        public bool Exists(string name) => System.IO.Path.Exists(OnDisk(name));

        public string Text(string name) => File.ReadAllText(OnDisk(name));

        private string OnDisk(string name)
        {
            // Before Start there is no game and nothing to settle, so the path is returned at
            // once.
            started?.Folder.Settle();
            return System.IO.Path.Combine(Path, name);
        }

        public bool SettingsHold(string key) => JsonNode.Parse(Text(Settings))![key] is not null;

        public GameData? SavedInSettings() =>
            GameJson.TryRead<GameData>(JsonNode.Parse(Text(Settings))!["Data"]!.GetValue<string>());

        public void Dispose() => Directory.Delete(Path, recursive: true);

        /// <summary>A saved game's text in the archive, and in the settings under its key.</summary>
        private static string Inside(string file, string savedGame) =>
            file == Settings ? SettingsWith(savedGame) : savedGame;
    }
}
