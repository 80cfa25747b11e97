namespace Quarnhold.Desktop;

/// <summary>
/// Notes what the screen shows of the saved game, a line each time it changes: the system's clock in milliseconds, which the drill reads too, the
/// mithril, the gems and the day, as drawn. The kill drill compares it with what a killed game brings back.
/// </summary>
internal sealed class Witness(string path)
{
    public const string Variable = "QUARNHOLD_WITNESS";

    private string shown = "";

    /// <summary>Null unless the drill asked for one.</summary>
    public static Witness? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new Witness(path) : null;

    public void Look(World world)
    {
        if (world.Find<UIManager>() is not { } ui || ui.Node.IsGone())
            return;
        // The day is the one earned: an infinity run or a repeated day shows another in its place.
        string now = string.Join(
            '|',
            RichText.Plain(ui.MithrilText.Text),
            RichText.Plain(ui.GemText.Text),
            world.Find<WaveManager>()?.DayToSave,
            world.Find<TutorialManager>()?.TutorialStep
        );
        if (now == shown)
            return;
        shown = now;
        File.AppendAllLines(path, [$"{Environment.TickCount64}|{now}"]);
    }
}
