namespace Quarnhold.Content;

/// <summary>A face's colour and how much it glows. A colour or a 0xRRGGBB number serves as one.</summary>
public readonly record struct Paint(Colour Colour, float Glow = 0)
{
    public Paint(int rgb)
        : this(Colour.Hex((uint)rgb)) { }

    public Paint Glowing => this with { Glow = 1 };

    public static implicit operator Paint(int rgb) => new(rgb);

    public static implicit operator Paint(Colour colour) => new(colour);

    public static implicit operator Colour(Paint paint) => paint.Colour;

    /// <summary>Darker below 1, lighter above.</summary>
    public Paint Shade(float factor) => this with { Colour = Colour.Shade(factor) };

    public Paint Mix(Paint other, float share) =>
        new(Colour.Lerp(Colour, other.Colour, share), float.Lerp(Glow, other.Glow, share));

    // Written out by hand: the glowing self is a paint too, and printing it in turn would never end.
    private bool PrintMembers(System.Text.StringBuilder builder)
    {
        builder.Append($"Colour = {Colour}, Glow = {Glow}");
        return true;
    }
}
