/*
 * Builds the consent dialog and offers its four buttons to GameStart, which attaches what they do.
 * GameStart shows it while the stored consent is not 1. Agree first asks the platform to admit
 * this copy of the game, and only then stores the 1, hides the dialog and opens the login; Refuse
 * asks the program to quit. Nothing is stored by the view itself.
 */
namespace Quarnhold.Game;

/// <summary>Says what becomes of the player's data, and asks once for their agreement.</summary>
public sealed class ConsentView : Dialog
{
    public ConsentView()
        : base(1280)
    {
        Title.Bind(() => Lang.Get.ConsentTitle);
        // Without the close button the player is left with the two answers below, and cannot
        // dismiss the question unanswered.
        Close.Hide();
        Panel.At(Anchor.Bottom, 0, -40);
        Body = Column(
            Theme
                .Well(
                    Row(
                            Theme.Icon(Icons.Shield, 130),
                            Theme.Body(() => Lang.Get.ConsentText).FillWidth().Aligned(Anchor.Left)
                        )
                        .FillWidth()
                )
                .Padded(28)
                .FillWidth(),
            Row(Privacy.Sized(420, 76), Agreement.Sized(420, 76)),
            Row(Refuse, Agree)
        );
    }

    /// <summary>
    /// Property initializers run before the constructor body, so the buttons already exist when the
    /// rows take them. Their captions are functions, which look the text up when they run instead
    /// of fixing one language at construction.
    /// </summary>
    public CaptionButton Privacy { get; } = new(Plates.Entry, () => Lang.Get.PrivacyPolicy, Icons.Globe);
    public CaptionButton Agreement { get; } = new(Plates.Entry, () => Lang.Get.UserAgreement, Icons.Globe);
    public CaptionButton Refuse { get; } = Theme.Button(() => Lang.Get.Quit);
    public CaptionButton Agree { get; } = Theme.PrimaryButton(() => Lang.Get.Agree);
}
