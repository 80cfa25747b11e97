namespace Quarnhold.Game;

public partial class WaveManager
{
    /// <summary>The castle screen offers an infinity run in place of the next day.</summary>
    public bool isInfinityButtonMode;

    public void DefenseModeSwitch()
    {
        bool infinity = isInfinityButtonMode = !isInfinityButtonMode;
        (Ui.WaveStartBtn.Interactable, Ui.InfinityStartBtn.Interactable) = (!infinity, infinity);
        Ui.ShowFightButton();
        Ui.WaveSkipBtn.Active = Ui.RepeatDefenseBtn.Active = !infinity;
        Ui.InfoAlertTextShow(
            infinity ? Lang.Get.DefenseModeTitleInfinity : Lang.Get.DefenseModeTitleNormal,
            duration: 1.5f,
            fontSize: 80
        );
    }
}
