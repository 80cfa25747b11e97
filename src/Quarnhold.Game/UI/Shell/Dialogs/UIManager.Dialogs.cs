namespace Quarnhold.Game;

// The dialogs that every part of the game shares. None of them blocks: the answer comes through a callback.
public partial class UIManager
{
    public MessageDialog OkDialog { get; } = new();
    public MessageDialog OkDialogImg { get; } = new(hasPicture: true);
    public MessageDialog OkCancelDialog { get; } = new(canCancel: true);
    public MessageDialog AdLoadErrorDialog { get; } = new();

    /// <summary>The action runs before the dialog hides, so it cannot open the same dialog again.</summary>
    public void PopOkPanel(string title, string content, Action? onOk = null) =>
        OkDialog.Show(title, content, onOk + OkDialog.Hide);

    public void PopOkPanelImg(string title, string content, int amount, Sprite picture, Action? onOk = null)
    {
        OkDialogImg.Picture.Sprite = picture;
        OkDialogImg.Amount.Text = $"X {amount}";
        OkDialogImg.Amount.SetActive(amount != 0);
        OkDialogImg.Show(title, content, onOk + OkDialogImg.Hide);
    }

    /// <inheritdoc cref="PopOkPanel"/>
    public void PopOkCancelPanel(string title, string content, Action onOk)
    {
        Log.Info($"xxxxxxxxxx:{title}");
        Language.Instance.UpdateMarketPanel();
        OkCancelDialog.Show(title, content, onOk + OkCancelDialog.Hide + PlayUpgradeSound);
    }

    /// <summary>Hides before it answers, so either action may ask the next question.</summary>
    public void SimplePanel(string title, string content, Action onOk, Action onCancel)
    {
        Action hide = OkCancelDialog.Hide;
        OkCancelDialog.Show(title, content, hide + PlayUpgradeSound + onOk, hide + onCancel);
    }

    public void PopAdLoadErrorDialog()
    {
        AdLoadErrorDialog.Show(Lang.Get.Sorry, Lang.Get.NoAd, Sound.SPlayUI);
        AdLoadErrorDialog.Ok.Clicked += AdLoadErrorDialog.Hide;
    }

    public static void PanelOpen(Node panel)
    {
        Log.Info("PanelOpen...000...");
        panel.Show();
    }

    public static void PanelClose(Node panel)
    {
        Log.Info("PanelClose...000...");
        panel.Hide();
    }

    /// <summary>Closes a panel and, unanswered, an OK dialog over it.</summary>
    public void CloseUI(Node panel)
    {
        OkDialog.Hide();
        panel.Hide();
    }

    /// <summary>Highlights a number in a description.</summary>
    public static string BoldString(string text) => $"<color=#F3C81D>{text}</color>";

    private void SetUpDialogs()
    {
        CanvasFirst.With(
            InfoAlert,
            DefenseModeTitle,
            InfinityModeTitle,
            TroopUpTextAlertObj,
            HeroArrangeAlertTextObj,
            ButtonIndicator
        );
        CanvasDialogs.With(OkCancelDialog, OkDialogImg, OkDialog, AdLoadErrorDialog, AlertObject);
    }

    private static void PlayUpgradeSound() => Sound.SbasicUI(Clips.UpgradeSkill, 1);
}
