namespace Quarnhold.Game;

/// <summary>One thing that was won: its picture over its amount.</summary>
public sealed class RewardCell : Image
{
    public RewardCell(Sprite picture, int rarity = 1)
        : base(Plates.Card(rarity))
    {
        Picture = Theme.Icon(picture, 128);
        var shine = new Widget(new Sunburst(Colour.White.WithAlpha(0.7f), 156, degreesPerSecond: 20), Picture);
        this.With(new Column(4, shine, Amount.FillWidth()).FillWidth()).Padded(12).Sized(176, 230);
    }

    public Image Picture { get; }
    public Label Amount { get; } = Theme.Text(46);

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
