/*
 * Shows the booster's time left by subtracting the present time from its stored end, and hides
 * both labels when there is nothing to count. The nested component calls UpdateTime on enabling;
 * nothing here ticks by itself, so the text stands still between calls.
 */
namespace Quarnhold.Game;

/// <summary>How long the play-speed booster still runs, under the speed button; redrawn when shown and on a grant.</summary>
public sealed class AccDisplayer : Widget
{
    public AccDisplayer()
    {
        label.Bind(() => Lang.Get.Accelerator);
        this.With(new Column(0, label, time).Fill()).Sized(200, 64);
        IgnoresPointer = true;
        this.Add(new OnShow(this));
    }

    public Label label { get; } = Theme.Text(20).Coloured(Theme.Muted);
    public Label time { get; } = Theme.Text(22).Coloured(Theme.Gold);

    /// <summary>The booster's time left as last reckoned.</summary>
    public TimeSpan remainTime { get; private set; }

    public void UpdateTime()
    {
        var game = GameManager.Instance;
        // Negative once the end has passed, which the check for a running booster below relies on.
        remainTime = TimeSpan.FromSeconds(game.scalerEndAt - Clock.UnixSeconds);
        bool running = game.TimeScalerType == GameManager.BoostedSpeeds && remainTime > TimeSpan.Zero;
        label.SetActive(running);
        time.SetActive(running);
        if (!running)
            return;
        // Seconds are dropped: 3,599 seconds read "00h 59m", and 90,000 read "01d 01h 00m".
        time.Text =
            remainTime.TotalDays < 1
                ? $"{remainTime.Hours:D2}h {remainTime.Minutes:D2}m"
                : $"{(int)remainTime.TotalDays:D2}d {remainTime.Hours:D2}h {remainTime.Minutes:D2}m";
    }

    private sealed class OnShow(AccDisplayer display) : Component
    {
        protected override void OnEnable() => display.UpdateTime();
    }
}
