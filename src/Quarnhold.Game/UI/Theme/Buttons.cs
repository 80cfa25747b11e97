namespace Quarnhold.Game;

/// <summary>A wide button with a caption and perhaps an icon before it.</summary>
public class CaptionButton : Button
{
    public CaptionButton(Plate plate, Func<string?>? caption = null, Sprite? icon = null)
        : base(plate)
    {
        Caption = Theme.Text(34, caption).Wrapping().FillWidth();
        Icon = Theme.Icon(icon, 52).Set(image => image.SetActive(icon is not null));
        this.With(new Row(10, Icon, Caption)).Padded(new Edges(20, 6, 20, 6 + plate.Lip)).Sized(300, 92);
    }

    public Label Caption { get; }
    public Image Icon { get; }
}

/// <summary>A square button that shows only an icon.</summary>
public class IconButton : Button
{
    public IconButton(Plate plate, Sprite icon, float size)
        : base(plate)
    {
        Icon = Theme.Icon(icon, size * 0.64f).At(Anchor.Centre, 0, -plate.Lip / 2);
        this.With(Icon).Sized(size);
    }

    public Image Icon { get; }
}

/// <summary>A button with a large icon over a short caption, and a badge.</summary>
public class TileButton : Button
{
    public TileButton(Sprite icon, Func<string?>? caption = null, Plate? plate = null)
        : base(plate ?? Plates.Slate)
    {
        Icon = new Image(icon).Fill();
        Caption = Theme.Text(26, caption).Wrapping().FillWidth().Sized(null, 42);
        Caption.Style = Caption.Style with { LineHeight = 1.05f, MinSize = 18 };
        this.With(new Column(0, Icon, Caption).Fill(), Badge).Padded(new Edges(7, 12, 7, 10)).Sized(140);
    }

    public Image Icon { get; }
    public Label Caption { get; }
    public Image Badge { get; } = Theme.Badge();
}

/// <summary>A button that costs something: its caption over its price.</summary>
public class PriceButton : Button
{
    public PriceButton(Sprite currency, Func<string?>? caption = null, Plate? plate = null)
        : base(plate ?? Plates.Gold)
    {
        Caption = Theme.Text(28, caption);
        Price = new PriceTag(currency);
        // On its own dark ground, since the red of a price that is too high would drown in the button's gold.
        var tag = new Image(Plates.Well with { Radius = 14, Rim = 0 }, Price).Padded(new Edges(6, 0)).FillWidth();
        this.With(new Column(2, Caption, tag).FillWidth()).Padded(new Edges(14, 4, 14, 10)).Sized(280, 108);
    }

    public Label Caption { get; }
    public PriceTag Price { get; }
}
