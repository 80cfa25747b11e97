/*
 * Tests the playtest tools: the script runner, clicking by name, the start-up settings, and the
 * checks that look for faults in layout, wiring, content and balances. Play runs a script on a
 * fixed save and returns what it printed, which makes whole games comparable as text. The other
 * tests start a game through Driver, plant a situation or a fault and expect it to be handled or
 * named.
 */
namespace Quarnhold.Tests;

public class PlaytestTests
{
    [Fact]
    public void TheSameSeedAndScriptGiveTheSameGame()
    {
        const string Script = "click WaveStartBtn\nwait 12\nscreen\nuntil ConquerRewardPanel\nscreen\nsaved";
        Assert.Equal(Play(Script, seed: 1), Play(Script, seed: 1));
        // Shows that the seed reaches the output; otherwise the equality above would prove
        // nothing.
        Assert.NotEqual(Play(Script, seed: 1), Play(Script, seed: 2));
    }

    /// <summary>
    /// Blank lines count, so the third line is the one named for "jump". In the last case the
    /// options are opened first and lie over the start button.
    /// </summary>
    [Theory]
    [InlineData("wait 1\n\njump", "line 3 (jump): not a step")]
    [InlineData("wait soon", "line 1 (wait soon): \"soon\" is not a number")]
    [InlineData("key F13", "is not a key")]
    [InlineData("click Nothing", "it is not shown")]
    [InlineData("click OptionBtn\nclick WaveStartBtn", "it is covered by")]
    public void AWrongLineIsNamedWithItsReason(string script, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => Play(script, seed: 1)).Message);

    [Fact]
    public void AClickByNameFindsCellsThatARecyclingListHasNotMadeYet()
    {
        using var game = Driver.Start();
        var clicked = new List<int>();
        var cells = new RecyclingGrid<Button>(2, new Vector2(100), 0, () => new Button().Fill()).Named("Cell");
        // The handler records the entry's index and not the cell, so a reused cell that kept an
        // old handler would be noticed.
        cells.SetEntries(100, (cell, index) => cell.SetHandler(() => clicked.Add(index)));
        game.World.Root.AddChild(new Canvas(order: 1000, new ScrollView(cells).Sized(200, 300)));

        // A view of 200 by 300 can't show a hundred cells of size 100, so reaching entry 99 means
        // scrolling down and entry 3 means coming back.
        game.Click("Cell99").Click("Cell3");

        Assert.Equal([99, 3], clicked);
        // Entries run from 0 to 99, so this name is one past the last.
        Assert.Throws<PlaytestException>(() => game.Click("Cell100"));
    }

    [Theory]
    [InlineData("DE", "DE")]
    [InlineData(null, "KR")]
    public void ALanguageThatIsAskedForWinsOverTheStoredChoiceAndLeavesItStored(string? asked, string shown)
    {
        var folder = new MemoryFolder();
        // The choice is stored before the game starts, because the driver is given this same
        // folder to read from.
        new KeyValueStore(folder).SetInt(SettingKeys.Language, Lang.Of("KR").Number);

        using var game = Driver.Start(Saves.Early(), new Setup { Folder = folder, Language = asked });

        Assert.Equal(shown, Lang.Codes[Lang.Get.Number]);
        // The language asked for applies to this run only: with DE shown, the store must still
        // hold KR.
        Assert.Equal(Lang.Of("KR").Number, KeyValueStore.Local.GetInt(SettingKeys.Language));
    }

    [Fact]
    public void TheChecksFindFaultsThatArePutInTheirWay()
    {
        using var game = Driver.Start();
        game.World.Root.AddChild(
            new Canvas(
                order: 1000,
                new Label(new TextStyle(), "Far too long for its box").Sized(40, 40).Named("Cramped"),
                new Button("no/such/sprite").Sized(100).Named("Under"),
                new Button().Sized(100).At(Anchor.Centre, 70).Named("Over"),
                new Button().Sized(100).At(Anchor.Right, 50).Named("Outside")
            )
        );
        // Breaks a reference on purpose, for the wiring check to report.
        UIManager.Instance.CoinEffects = null!;
        var army = TroopManager.Instance;
        // One added hero breaks several rules at once: it has no template, no sprite and no name,
        // and its skill is past the end too. Dropping the last tower template does the same for
        // tower 10.
        army.heroDatas.Add(new HeroData { heroIdx = 80, skills = [115] });
        army.AllTowerList = [.. army.AllTowerList.SkipLast(1)];

        string[] expected =
        [
            "Cramped cuts off",
            "Over overlaps",
            "Outside leaves the window",
            "no/such/sprite",
            "CoinEffects is not wired",
            "hero 80 is past the end of the hero templates",
            "hero 80's skill 115 is past the end",
            "tower 10 is past the end of the tower templates",
            "no sprite \"hero/80\"",
            "EN has no text HeroName.80",
        ];
        var found = LayoutCheck
            .Problems(game.World.Ui)
            .Concat(new WiringCheck().Problems(game.World.Root))
            .Concat(ContentCheck.Problems())
            .ToList();
        // Each planted fault has to appear in some message; further problems that the checks find
        // don't fail the test.
        Assert.All(expected, fault => Assert.Contains(found, problem => problem.Contains(fault)));
    }

    [Fact]
    public void TheMonkeyNoticesADeadEndAndADebt()
    {
        // Finding the way back works here from the town with the options open. Once the castle
        // button is hidden, the same search must give up with an error.
        using var game = Driver.Start().Click("GoTownBtn").Click("OptionBtn").FindWayBack();
        game.Click("GoTownBtn").Wait(1);
        UIManager.Instance.GoCastleBtn.Hide();
        Assert.Contains("no way back", Assert.Throws<PlaytestException>(() => game.FindWayBack()).Message);

        GameManager.Instance.userStatPoints = -1;
        Assert.Contains("-1 stat points", Assert.Throws<PlaytestException>(Balances.Check).Message);
    }

    /// <summary>
    /// Starts from a fixed save, so the script and the seed are the only things that differ between
    /// calls. The text is taken before the runner and then the game are disposed.
    /// </summary>
    private static string Play(string script, int seed)
    {
        var output = new StringWriter();
        using var game = Driver.Start(Saves.OnDay(24, level: 40), new Setup { Seed = seed });
        using var runner = new ScriptRunner(game, output);
        runner.Play(new StringReader(script));
        return output.ToString();
    }
}
