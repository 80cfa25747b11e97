namespace Quarnhold.Game;

// The daily-reward window, shown at launch, and the five-slot login panel at the upper left.
public partial class UIManager
{
    public DailyRewardWindow DailyRewardWindow { get; } = new();
    public SetDailyRewardPanel DailyRewardPanel { get; } = new();

    /// <summary>The play-speed booster's time left.</summary>
    public AccDisplayer accDisplayer { get; } = new();

    private void SetUpDailyRewards()
    {
        CanvasOverlay.With(DailyRewardPanel);
        // Under the offline earnings, which come up at the same launch and are answered first.
        CanvasFirst.AddChild(DailyRewardWindow);
        DailyRewardWindow.Reorder(0);
        var window = DailyRewardWindow;
        window.buttonClaim.Clicked += window.ClaimPrize;
        window.buttonClose.Clicked += () => CloseDailyRewardWindow("buttonClose....");
        window.buttonCloseWindow.Clicked += () => CloseDailyRewardWindow("buttonCloseWindow....");
        window.buttonCloseReward.Clicked += () =>
        {
            Log.Info("buttonCloseReward....");
            Sound.SPlayUI();
            window.panelReward.Hide();
            if (!DailyClock.Instance.keepOpen)
                window.Hide();
        };
        window.Add(new EveryFrame(window.CheckTimeDifference));
        DailyRewardBtn.Clicked += () =>
        {
            Sound.SPlayUI();
            DailyRewardPanel.Open();
        };
        DailyRewardPanel.CloseButton.Clicked += () =>
        {
            CloseUI(DailyRewardPanel);
            Sound.SPlayUI();
        };
    }

    /// <summary>
    /// The clock has its time: the window comes up when a reward is due, or at every launch while the clock keeps it
    /// open, with the time to the next reward; but not while the tutorial runs, whose lessons it would cover.
    /// </summary>
    public void OnDailyClockReady()
    {
        DailyRewardWindow.UpdateUI();
        bool wanted = DailyRewardWindow.readyToClaim || DailyClock.Instance.keepOpen;
        if (wanted && TutorialManager.Instance.TutorialStep == TutorialSteps.Closed)
            DailyRewardWindow.Show();
        DailyRewardWindow.CheckTimeDifference();
    }

    private void CloseDailyRewardWindow(string control)
    {
        Log.Info(control);
        Sound.SPlayUI();
        DailyRewardWindow.Hide();
    }
}
