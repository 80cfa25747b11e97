namespace Quarnhold.Game;

/// <summary>A title, a text, perhaps a picture with an amount, and one or two answers.</summary>
public sealed class MessageDialog : Dialog
{
    public MessageDialog(bool canCancel = false, bool hasPicture = false)
        : base(900)
    {
        Close.Hide();
        Cancel.SetActive(canCancel);
        Ok.TakesDoubleClicks = Cancel.TakesDoubleClicks = false;
        var shine = new Widget(new Sunburst(Theme.Gold.WithAlpha(0.8f), 250), Picture.Moving(Motions.SpringIn(0.1f)));
        var showcase = Theme.Well(new Column(0, shine, Amount)).Padded(new Edges(16, 40, 16, 16)).Sized(260, null);
        showcase.SetActive(hasPicture);
        Body = Column(showcase, Content.Inset(new Edges(0, 20)), Row(Cancel, Ok));
    }

    public Label Content { get; } = Theme.Text(34).Wrapping();
    public Image Picture { get; } = Theme.Icon(null, 170);
    public Label Amount { get; } = Theme.Heading();
    public Button Cancel { get; } = Theme.Button(() => Lang.Get.Cancel);
    public Button Ok { get; } = Theme.PrimaryButton(() => Lang.Get.OK);

    /// <summary>Whatever the dialog was asking before is dropped unanswered.</summary>
    public void Show(string title, string content, Action onOk, Action? onCancel = null)
    {
        (Title.Text, Content.Text) = (title, content);
        // A question without a title stands without its banner.
        Heading.SetActive(title.Length > 0);
        Ok.SetHandler(onOk);
        Cancel.SetHandler(onCancel ?? Hide);
        Show();
    }
}
