namespace Quarnhold.Game;

// The quest panel, opened from the menu down the right edge.
public partial class UIManager
{
    public QuestPanelView QuestPanel { get; } = new();

    /// <summary>The quest button's dot: some quest can be claimed.</summary>
    public Image QuestAlert { get; } = Theme.Badge();

    private void SetUpQuestPanel()
    {
        CanvasOverlay.With(QuestPanel);
        QuestPanelOpenBtn.With(QuestAlert);
        QuestPanelOpenBtn.Clicked += () => QuestManager.Instance.OpenQuestPanel();
        QuestPanel.QuestPanelCloseButton.Clicked += () => QuestManager.Instance.CloseQuestPanel();
        QuestPanel.QuestPassPopup.QuestPassCloseButton.Clicked += () => QuestManager.Instance.CloseQuestPassPopup();
    }
}
