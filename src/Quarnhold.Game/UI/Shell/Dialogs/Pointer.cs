namespace Quarnhold.Game;

/// <summary>A throbbing frame round the widget that it is a child of, and a hand above it. It starts hidden.</summary>
public sealed class Pointer : Widget
{
    private static readonly Plate Glow = Plates.Selection with
    {
        Radius = 26,
        Top = Theme.Gold.WithAlpha(0.1f),
        Bottom = Theme.Gold.WithAlpha(0.4f),
    };

    public Pointer()
    {
        var frame = new Image(Glow).Fill().Inset(-6).Moving(Motions.Pulse);
        this.With(frame, Hand).Covering().Hide();
        OnTop = IgnoresPointer = true;
    }

    public Image Hand { get; } = Theme.Icon(Icons.Hand, 110).Pinned(Anchor.Top, 0, -45).Moving(Motions.Bob);
}
