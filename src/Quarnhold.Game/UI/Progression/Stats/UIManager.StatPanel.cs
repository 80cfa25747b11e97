namespace Quarnhold.Game;

// The buttons of the commander's stat panel.
public partial class UIManager
{
    public UserStatView UserStatPanel { get; } = new();

    /// <summary>Shows a stat and points the two purchase buttons at it; a stat's button clicks again after it.</summary>
    public void SelectStat(Stat stat)
    {
        UserStatPanel.Selected = stat;
        Sound.SPlayUI();
    }

    /// <summary>An unknown page shows the first.</summary>
    public void statPageSet(int page) => UserStatPanel.ShowPage(page >= 0 && page < StatPage.All.Count ? page : 0);

    private void SetUpStats()
    {
        var panel = UserStatPanel;
        CanvasMain.With(panel);
        UserStatUpgradeObj.OnClick(() => PanelOpen(panel));
        panel.Close.OnClick(() =>
        {
            PanelClose(panel);
            HideBadgeIfSpent();
        });
        foreach (var (page, tab) in panel.PageTabs.Tab.Index())
            tab.OnClick(() => statPageSet(page));
        foreach (var card in panel.Cards)
            card.OnClick(() => SelectStat(card.Stat));
        panel.Detail.StatUpgradeBtn.Clicked += () => BuySelectedStat(toCap: false);
        panel.Detail.MaxStatUpgradeBtn.Clicked += () => BuySelectedStat(toCap: true);
        panel.ResetUserStatBtn.OnClick(() =>
        {
            Log.Info("ResetUserStatBtn....");
            Game.AskResetUserStat();
        });
    }

    private void BuySelectedStat(bool toCap)
    {
        if (UserStatPanel.Selected is not { } stat)
            return;
        SpendOnStat(stat, toCap);
        PlayUpgradeSound();
    }
}
