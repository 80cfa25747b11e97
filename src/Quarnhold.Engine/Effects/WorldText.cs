namespace Quarnhold.Engine;

/// <summary>An outlined text over its node that faces the camera and is as large from afar as from near.</summary>
public sealed class WorldText : Visual
{
    public string? Text { get; set; }

    /// <summary>Its alpha fades the text and its outline.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>In canvas units. To make the text swell or shrink over time, scale its node instead.</summary>
    public float Size { get; set; } = 34;

    /// <summary>From the node to the text's centre, in the world's axes.</summary>
    public Vector3 Offset { get; set; }

    public override void Draw(DrawList list)
    {
        if (!string.IsNullOrEmpty(Text))
            list.Texts.Add(new TextDraw(Node.DrawMatrix.Translation + Offset, Text, Size, Node.Scale.Y, Colour));
    }
}
