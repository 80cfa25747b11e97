using System.Xml.Linq;

namespace Quarnhold.Content;

/// <summary>
/// One drawing of the SVG files beside this one, placed on an icon that is 100 across with the origin in its middle.
/// Whatever the drawing fills with "tint" takes the motif's hue.
/// </summary>
public sealed record Motif(string Name, Hue Hue)
{
    private const float OutlineWidth = 3.2f;

    private static readonly Dictionary<string, string> Drawings = typeof(Motif)
        .Assembly.GetManifestResourceNames()
        .Where(resource => resource.EndsWith(".motifs", StringComparison.Ordinal))
        .SelectMany(Groups)
        .ToDictionary(group => group.Attribute("id")!.Value, group => string.Concat(group.Elements()));

    private Vector2 Place { get; init; }
    private float Size { get; init; } = 1;
    private float Angle { get; init; }
    private float Opacity { get; init; } = 1;
    private bool IsFlipped { get; init; }

    /// <summary>Small and in the lower right, where it says what the main motif gains or does.</summary>
    public Motif AsBadge => At(22, 21, 0.46f);

    public Motif Flipped => this with { IsFlipped = true };
    public Motif Faint => this with { Opacity = 0.55f };

    public Motif At(float x, float y, float size = 1) => this with { Place = new(x, y), Size = size };

    public Motif Sized(float size) => this with { Size = size };

    /// <summary>Degrees clockwise.</summary>
    public Motif Turned(float degrees) => this with { Angle = degrees };

    public Motif In(Hue hue) => this with { Hue = hue };

    /// <summary>A small motif keeps most of its outline's weight.</summary>
    public string ToSvg() =>
        FormattableString.Invariant(
            $"""
            <g transform="translate({Place.X} {Place.Y}) rotate({Angle}) scale({(IsFlipped ? -Size : Size)} {Size})"
               stroke-width="{OutlineWidth / MathF.Pow(Size, 0.7f)}" opacity="{Opacity}">
              {Drawings[Name].Replace("#tint", $"#{Hue.Name}")}
            </g>
            """
        );

    private static IEnumerable<XElement> Groups(string resource)
    {
        using var stream = typeof(Motif).Assembly.GetManifestResourceStream(resource)!;
        return XElement.Load(stream).Elements();
    }
}
