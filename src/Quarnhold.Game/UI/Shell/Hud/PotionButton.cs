/*
 * Shows a potion's icon with its gem price on a pill at the foot, the price being read once, at
 * construction.
 */
namespace Quarnhold.Game;

/// <summary>A potion over its price in gems.</summary>
public sealed class PotionButton : IconButton
{
    public PotionButton(Sprite potion)
        : base(Plates.Slate, potion, 96)
    {
        Price.Show($"{CastleHpMpController.PotionPrice}");
        this.With(new Image(Plates.Pill, Price).Padded(new Edges(12, 4)).Pinned(Anchor.Bottom, 0, 4));
    }

    public PriceTag Price { get; } = new(Icons.Gem, 24);
}
