/*
 * Composes a skill icon as SVG text and hands it to Sprite.FromSvg. With layers the ground, the
 * rays, a pale ring, the motifs and last the outline. The defs hold every Hue under its name, so
 * no hue may be called "ground" or "disc", which are ids here too.
 */
namespace Quarnhold.Content;

/// <summary>
/// The round ground of a skill icon, which glows from its middle. Motifs are laid on it, the first lowest.
/// </summary>
public sealed record Medallion(int Glow, int Edge)
{
    private const string Ink = "#141A2B";
    /// <summary>
    /// Best kept a divisor of 360, because Ray works out its angle in whole degrees.
    /// </summary>
    private const int Rays = 10;

    public static Medallion Ember { get; } = new(0xFFA63C, 0xA82414);
    public static Medallion Blood { get; } = new(0xE8484C, 0x560C24);
    public static Medallion Coal { get; } = new(0x9A3424, 0x220E1A);
    public static Medallion Dawn { get; } = new(0xFFE68A, 0xC8701A);
    public static Medallion Sand { get; } = new(0xD8A866, 0x64381E);
    public static Medallion Moss { get; } = new(0x7CD455, 0x14582E);
    public static Medallion Lagoon { get; } = new(0x44D8C8, 0x0C5064);
    public static Medallion Azure { get; } = new(0x62C4FF, 0x1846A8);
    public static Medallion Night { get; } = new(0x4C62D8, 0x121646);
    public static Medallion Dusk { get; } = new(0xB868F5, 0x3C1480);
    public static Medallion Abyss { get; } = new(0x6A3494, 0x140A28);
    public static Medallion Rose { get; } = new(0xFF86BE, 0x861C60);
    public static Medallion Slate { get; } = new(0x90A2C8, 0x2A3454);

    /// <summary>
    /// Rays and motifs are clipped to the disc of radius 48. The outline comes after the clipped
    /// group and spans 46.8 to 49.8, so it hides the cut edge and still fits the view, which ends
    /// at 50.
    /// </summary>
    public Sprite With(params Motif[] motifs) =>
        Sprite.FromSvg(() =>
            $"""
                <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100">
                  <defs>
                    {string.Concat(Hue.All.Select(hue => hue.ToSvg()))}
                    <radialGradient id="ground" cy="0.42" r="0.6"><stop stop-color="#{Glow:X6}"/><stop offset="1" stop-color="#{Edge:X6}"/></radialGradient>
                    <clipPath id="disc"><circle r="48"/></clipPath>
                  </defs>
                  <circle r="48" fill="url(#ground)"/>
                  <g clip-path="url(#disc)" stroke-linejoin="round" stroke-linecap="round">
                    {string.Concat(Enumerable.Range(0, Rays).Select(Ray))}
                    <circle r="45.5" fill="none" stroke="#FFF" stroke-width="2" opacity="0.3"/>
                    <g stroke="{Ink}">{string.Concat(motifs.Select(motif => motif.ToSvg()))}</g>
                  </g>
                  <circle r="48.3" fill="none" stroke="{Ink}" stroke-width="3"/>
                </svg>
                """
        );

    /// <summary>
    /// Multiplying before dividing keeps the integer angle exact: index 3 gives 1080 / 10 = 108
    /// degrees. Each wedge is about 18 degrees wide, half of the 36-degree step, so rays and gaps
    /// look alike.
    /// </summary>
    private static string Ray(int index) =>
        $"""<path d="M0 0-8-50H8Z" fill="#FFF" opacity="0.09" transform="rotate({360 * index / Rays})"/>""";
}
