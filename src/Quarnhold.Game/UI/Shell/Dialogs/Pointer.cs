namespace Quarnhold.Game;

/// <summary>A throbbing frame round the widget that it is a child of, and a hand above it. It starts hidden.</summary>
public sealed class Pointer : Widget
{
    public Pointer()
    {
        var frame = new Image(Plates.Selection with { Radius = 26 }).Fill().Inset(-6).Moving(Motions.Pulse);
        this.With(frame, Hand).Covering().Hide();
        OnTop = IgnoresPointer = true;
    }

    public Image Hand { get; } = Theme.Icon(Icons.Hand, 110).Pinned(Anchor.Top, 0, -45).Moving(Motions.Bob);
}
