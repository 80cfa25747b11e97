namespace Quarnhold.Game;

/// <summary>The panel on which a battle ends. It stands to the left, beside the statistics, under a large emblem.</summary>
public abstract class ResultDialog : Dialog
{
    protected const float ButtonWidth = 330;

    protected ResultDialog(Sprite emblem)
        : base(820, 660)
    {
        Emblem = Theme.Icon(emblem, 170).Moving(Motions.Pulse);
        Panel.At(Anchor.Centre, -310, 16);
        Close.Hide();
    }

    protected Image Emblem { get; }

    protected static CaptionButton AdButton() =>
        new CaptionButton(Plates.Green, () => Lang.Get.AdReward, Icons.Video).Sized(ButtonWidth, 100);

    protected static Image DoubleMark() =>
        new Image(Plates.Red with { Radius = Plate.Round, Lip = 0 }, Theme.Text(30, () => "×2"))
            .Sized(76, 52)
            .Pinned(Anchor.TopRight, -24, 0);
}

/// <summary>One thing that was won: its picture over its amount.</summary>
public sealed class RewardCell : Image
{
    public RewardCell(Sprite picture, int rarity = 1)
        : base(Plates.Card(rarity))
    {
        Picture = Theme.Icon(picture, 92);
        this.With(new Column(4, Picture, Amount.FillWidth()).FillWidth()).Padded(10).Sized(170, 170);
    }

    public Image Picture { get; }
    public Label Amount { get; } = Theme.Text(36);

    public void Show(string amount)
    {
        Amount.Text = amount;
        Show();
    }

    public void ShowIfAny(int amount)
    {
        Amount.Text = $"{amount}";
        SetActive(amount >= 1);
    }
}
