namespace Quarnhold.Engine;

/// <summary>How a text is set. Sizes are in canvas units.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 32;

    /// <summary>A text that does not fit its box shrinks, down to this size.</summary>
    public float MinSize { get; init; } = 20;
    public Colour Colour { get; init; } = Colour.White;
    public bool Bold { get; init; } = true;

    /// <summary>The outline's thickness as a fraction of the size; 0 for none.</summary>
    public float Outline { get; init; } = 0.1f;
    public Colour OutlineColour { get; init; } = new(0.08f, 0.1f, 0.17f, 1);

    /// <summary>Where the text sits in its box, and each line in the text: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; init; } = Anchor.Centre;
    public bool Wraps { get; init; }

    /// <summary>Whether colour and bold tags are read as such; a typed text is shown as it was typed.</summary>
    public bool Markup { get; init; } = true;

    /// <summary>The distance between lines as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;
}
