namespace Quarnhold.Game;

public partial class GameManager
{
    protected override void OnFocus(bool focused)
    {
        if (focused)
            return;
        if (!isGaming)
            Log.Info("포즈했을때 저장합니다.");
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

    /// <summary>The store's review request, at the start of a defence battle. This edition has no store.</summary>
    public void RequestReview() => Run(OneFrame());

    /// <summary>The store's review prompt, when a day is won.</summary>
    public void ShowReview() => Run(OneFrame());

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

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.Frame;
    }
}
