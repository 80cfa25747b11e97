namespace Quarnhold.Engine;

/// <summary>A gauge over its node that faces the camera and is never hidden by the scene.</summary>
public sealed class WorldBar(Colour colour, float width = 2.4f, float height = 0.36f) : Visual
{
    /// <summary>The filled share, 0 to 1.</summary>
    public float Fill { get; set; } = 1;
    public Colour Colour { get; set; } = colour;

    /// <summary>From the node to the bar's centre, in the world's axes.</summary>
    public Vector3 Offset { get; set; }

    public override void Draw(DrawList list) =>
        list.Bars.Add(
            new BarDraw(Node.DrawMatrix.Translation + Offset, new(width, height), Maths.Clamp01(Fill), Colour)
        );
}
