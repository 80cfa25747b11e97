namespace Quarnhold.Game;

/// <summary>A gauge with a text over it.</summary>
public class Bar : Image
{
    /// <summary>Heavier than usual, since white figures lie on the bright liquid.</summary>
    private const float CaptionOutline = 0.13f;

    public Bar(Plate colours, float width = 400, float height = 42)
        : base(Plates.Pill)
    {
        Liquid = new Image(Plates.BarFill(colours)) { FillMode = FillMode.Capsule }
            .Fill()
            .Inset(5);
        Caption = Theme.Text(MathF.Max(24, height * 0.66f)).Fill().Inset(new Edges(12, 0));
        Caption.Style = Caption.Style with { Outline = CaptionOutline };
        this.With(Liquid, Caption).Sized(width, height);
    }

    public Image Liquid { get; }
    public Label Caption { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Liquid.FillAmount;
        set => Liquid.FillAmount = value;
    }
}
