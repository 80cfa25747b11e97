namespace Quarnhold.Game;

/// <summary>The offer of one chest for gems, when a kind has run out.</summary>
public sealed class BuyView : Dialog
{
    public BuyView()
        : base(width: 900)
    {
        Title.Bind(() => Lang.Get.Buy);
        Body = Column(BuyContents.FillWidth(), new Row(20, Cancel, BuyAcceptBtn).At(Anchor.Centre));
        Close.Clicked += Hide;
        Cancel.OnClick(Hide);
    }

    public Label BuyContents { get; } = Theme.Body();
    public CaptionButton BuyAcceptBtn { get; } = Theme.PrimaryButton(() => Lang.Get.Accept, Icons.Gem);
    public CaptionButton Cancel { get; } = Theme.Button(() => Lang.Get.Cancel);

    /// <summary>Asks the question; the accept button then buys, with its click, and closes.</summary>
    public void Ask(string question, Action buy)
    {
        BuyContents.Text = question;
        BuyAcceptBtn.SetHandler(() =>
        {
            SoundManager.Instance.SPlayUI();
            buy();
            Hide();
        });
        Show();
    }
}

/// <summary>What the lucky box or a bundle gave: a picture, a title and a line.</summary>
public sealed class RewardPanelView : Dialog
{
    public RewardPanelView()
        : base(width: 760) => Body = Column(Picture.At(Anchor.Centre), What.FillWidth());

    public RewardCell Picture { get; } = new(Icons.Chest);
    public Label What { get; } = Theme.Heading().Wrapping();
}
