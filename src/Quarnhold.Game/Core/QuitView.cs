/*
 * Lays out the quit question with its own two buttons in place of the dialog's close button;
 * QuitController binds what they do.
 */
namespace Quarnhold.Game;

/// <summary>Asks whether to leave the game.</summary>
public sealed class QuitView : Dialog
{
    public QuitView()
    {
        Title.Bind(() => Lang.Get.Quit);
        Close.Hide();
        Body = Column(Theme.Body(() => Lang.Get.QuitContent).Padded(new Edges(0, 24)), Row(Cancel, Quit));
    }

    public CaptionButton Quit { get; } = Theme.DangerButton(() => Lang.Get.Quit);
    public CaptionButton Cancel { get; } = Theme.Button(() => Lang.Get.Cancel);
}
