/*
 * Lays out the notice: a scrolling text above two buttons, whose content and actions NoticeManager
 * supplies.
 */
namespace Quarnhold.Game;

/// <summary>The panel of the notice.</summary>
public sealed class NoticeView : Dialog
{
    public NoticeView()
        : base(1200, 680)
    {
        Title.Bind(() => Lang.Get.Notice);
        // With Close hidden, the player leaves through Ok, where NoticeManager records the
        // confirmed version.
        Close.Hide();
        Body = Column(Theme.Well(Theme.Scroll(Contents).Fill()).Fill(), Row(HomePage, Ok));
    }

    public Label Contents { get; } = Theme.Body().Aligned(Anchor.TopLeft).FillWidth();
    public Button HomePage { get; } = Theme.Button(() => Lang.Get.HOMEPage, Icons.Globe).Sized(380, 92);
    public Button Ok { get; } = Theme.PrimaryButton(() => Lang.Get.OK);
}
