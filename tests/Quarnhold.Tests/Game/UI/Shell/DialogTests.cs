/*
 * Drives the dialogs, alerts and combat power counters of the running game through a Driver and
 * checks what the player sees and can press. xUnit builds a new instance for each test, so each
 * starts its own game and its own empty answer list, and Dispose ends that game. Questions are
 * raised directly on the UIManager singleton, then answered by simulated clicks.
 */
namespace Quarnhold.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly Driver game = Driver.Start();
    private readonly List<string> answers = [];

    private static UIManager Ui => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AQuestionCoversTheScreenAndOnlyTheLatestIsAnswered()
    {
        Ui.PopOkCancelPanel("First", "", () => answers.Add("first"));
        Ui.PopOkCancelPanel("Second", "", () => answers.Add("second"));
        Assert.False(game.CanPress("WaveStartBtn"));
        // The second click lands on the spot where Ok was. The question is already answered, so it
        // must add nothing.
        game.Click("Ok").ClickAt(game.World.Input.Pointer);

        Ui.PopOkCancelPanel("Third", "", () => answers.Add("third"));
        game.Click("Cancel");
        // "first" was replaced before it could be answered and "third" was cancelled, which leaves
        // one entry.
        Assert.Equal(["second"], answers);
        Assert.True(game.CanPress("WaveStartBtn"));
    }

    [Fact]
    public void OnlyTheSimplePanelLetsItsAnswerAskAgain()
    {
        Ui.PopOkCancelPanel("", "", AskAgain);
        Assert.False(game.Click("Ok").Says("Again"));
        Ui.SimplePanel("", "", AskAgain, () => { });
        Assert.True(game.Click("Ok").Says("Again"));

        static void AskAgain() => Ui.PopOkCancelPanel("Again", "", () => { });
    }

    [Fact]
    public void ANewAlertReplacesTheLastAndHasItsOwnSizeAfterATitle()
    {
        Ui.AlertTextShow("first");
        float usual = Ui.AlertText.FontSize;
        game.Wait(1);
        Ui.AlertTextShow("second");
        // This is 2.3 s after "first" but 1.3 s after "second". Were the first alert's timer still
        // running, it would have taken the text away by now, since an alert is gone 1.7 s after it
        // appears.
        Assert.True(game.Wait(1.3f).Says("second"));
        Assert.False(game.Wait(0.4f).Says("second"));

        Ui.AlertTitleShow("title", 100);
        Assert.True(game.Wait(1).Says("title"));
        Ui.AlertTextShow("plain");
        Assert.Equal(usual, Ui.AlertText.FontSize);
    }

    [Theory]
    [InlineData(50, 50, 1)]
    [InlineData(0, 16, 13)]
    [InlineData(0, 100, 25)]
    [InlineData(0, 20_001, 32)]
    [InlineData(15, 0, 15)]
    [InlineData(45, 0, 21)]
    [InlineData(17_000_000, 17_000_100, null)]
    [InlineData(0, 20_001, 35, true)]
    [InlineData(20_001, 0, 32, true)]
    public void CombatPowerCountsToItsNewValueAndStops(float from, float to, int? steps, bool conquer = false)
    {
        game.Wait(3);
        if (conquer)
            Ui.ShowUpgradeStat2(0, 0, from, to);
        else
            Ui.ShowUpgradeStat2(from, to, 0, 0);
        var (tag, text) = conquer ? ("StatShowConquer", Ui.CpowText) : ("StatShow2", Ui.DpowText);
        int frames = 0;
        // The cap of 100 turns a count that never ends into a failed assertion instead of a hang.
        for (; Scheduler.IsRunning(tag) && frames < 100; frames++)
            game.Frames();
        Assert.False(Scheduler.IsRunning(tag));
        // Above 16,777,216 neighbouring floats are 2 apart, so small steps can be rounded away.
        // That row only has to finish, in whatever number of frames.
        if (steps is not null)
            Assert.Equal(steps, frames);
        Assert.Equal((GameManager.DisplayNumberShort(to), Colour.White), (text.Text, text.Colour));
    }
}
