/*
 * Draws the guardian stones and their frames as SVG and adds them to a sprite library: one stone
 * for each pair of class and grade, and one frame for each grade. The class picks colours and
 * paths from a table, while the grade, from 0 to 6, decides through thresholds which layers are
 * added. Stone gathers those layers in a list from back to front, taking some from Rays, Crown and
 * Sparkle, whose fragments lean on the gradients and the stroke that Stone sets around them. Frame
 * stands apart and shares only the grades.
 */
using System.Globalization;

namespace Quarnhold.Content;

/// <summary>
/// The guardian stones, a gem for each class in six cuts, which grows its setting, rune and light grade by grade; and
/// the seven frames of the grades.
/// </summary>
public static class StonePictures
{
    /// <summary>
    /// Set on the group around a stone's layers, so each layer that should have no dark edge must
    /// say stroke="none" or name another stroke.
    /// </summary>
    private const string Ink = "#141A2B";

    /// <summary>By stone class: armour, health, critical chance, critical damage, damage, penetration.</summary>
    private static readonly (string Light, string Dark, string Cut, string Facets, string Rune)[] Classes =
    [
        (
            "#8FD8FF",
            "#1F5FC8",
            "M0-34 28-18V14L0 34-28 14V-18Z",
            "M0 0 0-34M0 0 28-18M0 0 28 14M0 0 0 34M0 0-28 14M0 0-28-18",
            "M-12-6 0-14 12-6V6L0 14-12 6Z"
        ),
        (
            "#A6F58A",
            "#2E9A3A",
            "M0 32C-40 6-30-30 0-18C30-30 40 6 0 32Z",
            "M0-18 0 32M-22-14 0 8 22-14",
            "M0-8V14M-10 3H10"
        ),
        ("#FFD27A", "#E06A10", "M0-36 26 0 0 36-26 0Z", "M-26 0H26M0-36V36", "M0-14V14M-14 0H14"),
        (
            "#E1A6FF",
            "#7A2DC8",
            "M0-36C20-10 26 6 20 18A20 20 0 0 1-20 18C-26 6-20-10 0-36Z",
            "M0-36V32M-20 18 0 4 20 18",
            "M-8 4 0-10 8 4 0 16Z"
        ),
        ("#FF9A8A", "#C8202E", "M0-34 30 24H-30Z", "M0-34 0 8M30 24 0 8-30 24", "M0-10 8 10H-8Z"),
        (
            "#FFF08A",
            "#D0A010",
            "M-14-34H14L34-14V14L14 34H-14L-34 14V-14Z",
            "M-14-34 0-10 14-34M34-14 10 0 34 14M14 34 0 10-14 34M-34 14-10 0-34-14",
            "M0-14 4-4 14 0 4 4 0 14-4 4-14 0-4-4Z"
        ),
    ];

    /// <summary>By grade, "D" to "SSS": the frame's rim, and its ground.</summary>
    private static readonly (string Rim, string Ground)[] Grades =
    [
        ("#A9B3C6", "#2A3350"),
        ("#7FD65A", "#1F3A2A"),
        ("#4FA8FF", "#1C2C54"),
        ("#B47BFF", "#2E2050"),
        ("#FFC83D", "#4A3416"),
        ("#FF7A3D", "#4A2214"),
        ("#FF4F7A", "#4A1630"),
    ];

    /// <summary>
    /// Adds 42 stones, six classes by seven grades, and then seven frames. The counts come from the
    /// tables, but Stone's thresholds are fixed numbers, so a new grade needs a look at both.
    /// </summary>
    public static void AddTo(SpriteLibrary sprites)
    {
        // Each pass of a foreach has its own variable, so every function keeps the class and grade
        // it was made with, even when it runs after the loops have ended.
        foreach (int stoneClass in Enumerable.Range(0, Classes.Length))
        foreach (int grade in Enumerable.Range(0, Grades.Length))
            sprites.Add(Icons.Stone(stoneClass, grade), Sprite.FromSvg(() => Stone(stoneClass, grade)));
        foreach (int grade in Enumerable.Range(0, Grades.Length))
            sprites.Add(Icons.StoneFrame(grade), Sprite.FromSvg(() => Frame(grade)));
    }

    /// <summary>
    /// Grade 0 is the bare gem with its glint; grade 3 also has setting, facets and rune; grade 6
    /// has every layer, with twelve rays, a crown and three sparkles. The order of the steps is the
    /// order of painting, so moving one changes what covers what.
    /// </summary>
    private static string Stone(int stoneClass, int grade)
    {
        var (light, dark, cut, facets, rune) = Classes[stoneClass];
        var body = new List<string>();
        if (grade >= 4)
            body.Add($"""<circle r="46" fill="url(#halo)" stroke="none"/>""");
        if (grade >= 5)
            body.Add(Rays(grade == 6 ? 12 : 8, light));
        // The same cut, enlarged and laid beneath the gem, shows only as a gold rim: a point at y
        // -34 lands at about -41.5. The outline grows with it, from 4 to 4.88.
        if (grade >= 2)
            body.Add($"""<path d="{cut}" transform="scale(1.22)" fill="url(#gold)" stroke-width="4"/>""");
        body.Add($"""<path d="{cut}" fill="url(#gem)" stroke-width="4"/>""");
        if (grade >= 1)
            body.Add($"""<path d="{facets}" fill="none" stroke="#FFF" stroke-width="1.6" opacity="0.45"/>""");
        // The glint is the cut once more, first shrunk and then moved up and to the left, so a
        // point at (0, -34) lands at (-6, -23.3). It follows the shape of any class without a path
        // of its own.
        body.Add(
            $"""<path d="{cut}" transform="translate(-6 -8) scale(0.45)" fill="#FFF" stroke="none" opacity="0.35"/>"""
        );
        if (grade >= 3)
            body.Add($"""<path d="{rune}" fill="none" stroke="#FFF8D8" stroke-width="3.5" opacity="0.9"/>""");
        if (grade == 6)
            body.Add(Crown());
        // Grades 4, 5 and 6 get one, two and three sparkles. The floor of zero is needed because
        // Enumerable.Range throws on a negative count, which grades 0 to 2 would give.
        foreach (int spark in Enumerable.Range(0, Math.Max(0, grade - 3)))
            body.Add(Sparkle(spark));
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100">
              <defs>
                <linearGradient id="gem" x1="0" y1="0" x2="1" y2="1"><stop stop-color="{light}"/><stop offset="1" stop-color="{dark}"/></linearGradient>
                <linearGradient id="gold" x2="0" y2="1"><stop stop-color="#FFE680"/><stop offset="1" stop-color="#C07818"/></linearGradient>
                <radialGradient id="halo"><stop offset="0.35" stop-color="{light}" stop-opacity="0.75"/><stop offset="1" stop-color="{light}" stop-opacity="0"/></radialGradient>
              </defs>
              <g stroke="{Ink}" stroke-linejoin="round" stroke-linecap="round">{string.Concat(body)}</g>
            </svg>
            """;
    }

    /// <summary>
    /// Each ray points up from the centre and is turned about it by an even share of the circle: 45
    /// degrees apart for eight, 30 for twelve.
    /// </summary>
    private static string Rays(int count, string light) =>
        string.Concat(
            Enumerable
                .Range(0, count)
                .Select(ray =>
                    $"""<path d="M-3-30 0-48 3-30Z" fill="{light}" stroke="none" opacity="0.8" transform="rotate({Number(360f * ray / count)})"/>"""
                )
        );

    /// <summary>
    /// Filled with the "gold" gradient that Stone defines, so the fragment has its colour only
    /// inside that document.
    /// </summary>
    private static string Crown() =>
        """<path d="M-18-30-20-46-9-38 0-49 9-38 20-46 18-30Z" fill="url(#gold)" stroke-width="3"/><circle cy="-36" r="3" fill="#FF4F7A" stroke-width="1.5"/>""";

    private static string Sparkle(int index)
    {
        // There are three places, upper right, lower left and lower right. Any index past 2 falls
        // on the last, so a fourth sparkle would hide the third.
        var (x, y) = index switch
        {
            0 => (30, -30),
            1 => (-32, 26),
            _ => (32, 30),
        };
        // A star of four points, each 8 units from the centre. Every curve has the centre as its
        // control point, which draws the sides inward.
        return $"""<path d="M{x} {y - 8}Q{x} {y} {x + 8} {y}Q{x} {y} {x} {y + 8}Q{x} {y} {x - 8} {y}Q{x} {y} {x} {y - 8}Z" fill="#FFF" stroke="none"/>""";
    }

    private static string Frame(int grade)
    {
        var (rim, ground) = Grades[grade];
        // Studs in the rim's colour mark grade 4 and above, and are painted last, over the rims.
        string studs =
            grade < 4
                ? ""
                : string.Concat(
                    new[] { (-38, -38), (38, -38), (-38, 38), (38, 38) }.Select(corner =>
                        $"""<circle cx="{corner.Item1}" cy="{corner.Item2}" r="5" fill="{rim}" stroke="{Ink}" stroke-width="2"/>"""
                    )
                );
        string inner =
            grade < 2
                ? ""
                : $"""<rect x="-38" y="-38" width="76" height="76" rx="13" fill="none" stroke="{rim}" stroke-width="2" opacity="0.7"/>""";
        // The rim's stroke reaches from 40.5 to 45.5 units out and covers the inner part of the
        // ink's, leaving a dark edge of 2 units. The thin inner line of grade 2 and above ends at
        // 39, so a gap parts it from the rim.
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100" viewBox="-50 -50 100 100">
              <defs><radialGradient id="ground" cy="0.35"><stop stop-color="{rim}" stop-opacity="0.45"/><stop offset="1" stop-color="{ground}"/></radialGradient></defs>
              <rect x="-46" y="-46" width="92" height="92" rx="18" fill="url(#ground)" stroke="{Ink}" stroke-width="3"/>
              <rect x="-43" y="-43" width="86" height="86" rx="16" fill="none" stroke="{rim}" stroke-width="5"/>
              {inner}{studs}
            </svg>
            """;
    }

    /// <summary>
    /// SVG needs a point for decimals, where some cultures write a comma: 16 rays would be 22.5
    /// degrees apart, and "22,5" would read as two numbers.
    /// </summary>
    private static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);
}
