namespace Quarnhold.Game;

public partial class GameManager
{
    protected override void OnFocus(bool focused)
    {
        if (!focused)
            StepAway();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            StepAway();
    }

    protected override void OnQuit()
    {
        AdEnergyHandler.Instance.SaveCounters();
        KeyValueStore.Local.SetInt(SettingKeys.HasQuitOnce, 1);
        dataController.MainSave();
    }

    /// <summary>A battle waits behind the options; anything else is saved.</summary>
    private void StepAway()
    {
        if (isGaming)
        {
            Ui.OpenOptions();
            return;
        }
        AdEnergyHandler.Instance.SaveCounters();
        dataController.LocalMainSave();
    }
}
