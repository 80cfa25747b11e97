namespace Quarnhold.Game;

/// <summary>An amount after the icon of its currency.</summary>
public class PriceTag : Row
{
    public PriceTag(Sprite currency, float size = 30)
        : base(size / 5)
    {
        Icon = Theme.Icon(currency, size * 1.3f);
        Amount = Theme.Text(size);
        this.With(Icon, Amount.FillWidth());
    }

    public Image Icon { get; }
    public Label Amount { get; }

    /// <summary>A price that the player cannot pay is red.</summary>
    public void Show(string amount, bool affordable = true)
    {
        Amount.Text = amount;
        Amount.Colour = affordable ? Colour.White : Theme.Danger;
    }
}
