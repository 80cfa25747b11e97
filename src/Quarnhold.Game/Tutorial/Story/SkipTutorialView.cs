namespace Quarnhold.Game;

/// <summary>Asks whether to do without the story and the first lessons.</summary>
public sealed class SkipTutorialView : Dialog
{
    public SkipTutorialView()
    {
        Title.Bind(() => Lang.Get.AskSkipTitle);
        Close.Hide();
        Body = Column(Theme.Text(34, () => Lang.Get.AskSkip).Padded(new Edges(0, 24)), Row(Cancel, Skip));
    }

    public CaptionButton Cancel { get; } = Theme.Button(() => Lang.Get.AskSkipCancel);
    public CaptionButton Skip { get; } = Theme.PrimaryButton(() => Lang.Get.AskSkipConfirm);
}
