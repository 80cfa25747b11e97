/*
 * Takes a gift code from one of two fields and hands it to SdkManager, which has a separate call
 * for each kind. The claim button and submitting either field all end in QueLibao, which looks at
 * both fields whichever one was used.
 */
namespace Quarnhold.Game;

/// <summary>
/// The gift-code panel: one field for a code shipped with the game, one for a code that the publisher checks.
/// </summary>
public sealed class UrCodeHandler : Dialog
{
    public UrCodeHandler()
    {
        Title.Bind(() => Lang.Get.CodeTitle);
        Close.OnClick(Hide);
        Cancel.OnClick(Hide);
        Claim.OnClick(QueLibao);
        inputField.Submitted += _ => QueLibao();
        inputField2.Submitted += _ => QueLibao();
        Body = Column(
            new Column(8, Theme.Heading(() => Lang.Get.GiftCode), inputField.Sized(680, 80)),
            new Column(8, Theme.Heading(() => Lang.Get.ServerGiftCode), inputField2.Sized(680, 80)),
            Row(Cancel, Claim)
        );
    }

    public TextField inputField { get; } = Theme.TextField(() => Lang.Get.CodePlaceholder);
    public TextField inputField2 { get; } = Theme.TextField(() => Lang.Get.CodePlaceholder);
    public CaptionButton Cancel { get; } = Theme.Button(() => Lang.Get.Cancel);
    public CaptionButton Claim { get; } = Theme.PrimaryButton(() => Lang.Get.OK);

    public void QueLibao()
    {
        // Both texts are read before the fields are emptied, so submitting again straight away
        // finds nothing and does nothing. With both filled in, neither code is claimed and both
        // have to be typed again.
        var (local, server) = (inputField.Text, inputField2.Text);
        inputField.Text = inputField2.Text = "";

        var sdk = SdkManager.Instance;
        if (local.Length > 0 && server.Length > 0)
            sdk.ShowToast(Lang.Get.GiftOneFieldOnly);
        else if (local.Length > 0)
            sdk.GetGiftOne(local);
        else if (server.Length > 0)
            sdk.GetGiftTwo(server);
    }
}
