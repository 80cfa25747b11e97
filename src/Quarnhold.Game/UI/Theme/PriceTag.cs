/*
 * Puts a currency's icon before an amount, with both the gap and the icon scaled from the text
 * size: 30 gives 6 and 39.
 */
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

    public void Show(string amount) => Amount.Text = amount;
}
