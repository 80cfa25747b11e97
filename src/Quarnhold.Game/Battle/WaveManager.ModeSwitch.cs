namespace Quarnhold.Game;

public partial class WaveManager
{
    /// <summary>Tags the flash of the mode's title: a new switch replaces the one still showing.</summary>
    public const string DTCstr = "DTC";

    private const float ModeTitleSeconds = 1.5f;

    /// <summary>The castle screen offers an infinity run in place of the next day.</summary>
    public bool isInfinityButtonMode;

    public void DefenseModeSwitch()
    {
        bool infinity = isInfinityButtonMode = !isInfinityButtonMode;
        (Ui.WaveStartBtn.Interactable, Ui.InfinityStartBtn.Interactable) = (!infinity, infinity);
        Ui.ShowFightButton();
        Ui.WaveSkipBtn.Active = Ui.RepeatDefenseBtn.Active = !infinity;

        Scheduler.Stop(DTCstr);
        Ui.DefenseModeTitle.Hide();
        Ui.InfinityModeTitle.Hide();
        Scheduler.Run(DefenseTitleChange(infinity ? Ui.InfinityModeTitle : Ui.DefenseModeTitle), DTCstr);
    }

    public static IEnumerator<Wait> DefenseTitleChange(Widget title)
    {
        title.Show();
        yield return Wait.Seconds(ModeTitleSeconds);
        title.Hide();
    }
}
