/*
 * Checks that scripted games can be repeated, that a bad script line is reported with its reason,
 * and that the layout and wiring checks find planted faults. Play turns a script and a seed into
 * the printed text, or lets the runner's exception through to the caller.
 */
namespace Quarnhold.Tests;

public class PlaytestTests
{
    [Fact]
    public void TheSameSeedAndScriptGiveTheSameGame()
    {
        const string Script = "click WaveStartBtn\nwait 12\nscreen\nuntil ConquerRewardPanel\nscreen\nsaved";
        Assert.Equal(Play(Script, seed: 1), Play(Script, seed: 1));
        // A different seed must change the text, or the equality above would hold for a runner
        // that ignored it.
        Assert.NotEqual(Play(Script, seed: 1), Play(Script, seed: 2));
    }

    [Theory]
    [InlineData("wait 1\n\njump", "line 3 (jump): not a step")]
    [InlineData("wait soon", "line 1 (wait soon): \"soon\" is not a number")]
    [InlineData("key F13", "is not a key")]
    [InlineData("click Nothing", "it is not shown")]
    [InlineData("click OptionBtn\nclick WaveStartBtn", "it is covered by")]
    public void AWrongLineIsNamedWithItsReason(string script, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => Play(script, seed: 1)).Message);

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
        // Clears one reference so that the wiring check has something to find.
        UIManager.Instance.CoinEffects = null!;

        string[] expected =
        [
            "Cramped cuts off",
            "Over overlaps",
            "Outside leaves the window",
            "no/such/sprite",
            "CoinEffects is not wired",
        ];
        var found = LayoutCheck.Problems(game.World.Ui).Concat(new WiringCheck().Problems(game.World.Root)).ToList();
        // The search is for fragments, and problems beyond the expected ones are allowed.
        Assert.All(expected, fault => Assert.Contains(found, problem => problem.Contains(fault)));
    }

    /// <summary>
    /// Both disposals happen after the text has been read, the runner's before the game's, since it
    /// works on that game.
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
