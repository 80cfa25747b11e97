namespace Quarnhold.Game;

/// <summary>A word on a coloured capsule.</summary>
public sealed class Chip : Image
{
    public Chip(Func<string?>? caption = null)
    {
        Caption = Theme.Text(24, caption);
        this.With(Caption).Padded(new Edges(14, 0)).Sized(null, 38);
    }

    public Label Caption { get; }

    /// <summary>The mark of a hero or tower that stands in the current deck.</summary>
    public static Chip Arranged() => new Chip(() => Lang.Get.Arranged).Coloured(Plates.Green.Bottom);

    public Chip Coloured(Colour colour) =>
        this.Set(chip =>
            chip.Sprite = new Plate(colour, colour.Shade(0.7f))
            {
                Radius = Plate.Round,
                Rim = 3,
                Shadow = false,
            }
        );
}
