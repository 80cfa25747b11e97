namespace Quarnhold.Desktop;

/// <summary>What the OpenGL driver is, by the name that it gives its renderer, and so how the picture is best drawn.</summary>
internal static class Drivers
{
    // What software rasterisers name themselves: Mesa's two, the portable one that stands in for a card, and the
    // stand-ins of the systems that have no driver for the card.
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "SwiftShader",
        "Software Rasterizer",
        "Software Renderer",
        "GDI Generic",
        "Basic Render",
    ];

    /// <summary>Whether the renderer draws on the processor rather than on a graphics card.</summary>
    public static bool IsSoftware(string renderer) =>
        Array.Exists(SoftwareNames, name => renderer.Contains(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>How many painters draw the main picture with this renderer on so many cores.</summary>
    public static int Painters(string renderer, int cores) => IsSoftware(renderer) ? SoftwarePainters(cores) : 1;

    // On a software rasteriser, by the cores the game may use: what paid, timed at 1280 by 720 in the window (a late
    // battle, median of the frames' work) and in the bench's sieges of 250 and 1000 enemies, on 4, 8 and 15 cores:
    //
    //   cores | window, 1 / 2 / 3 / 4 painters (ms)  | siege of 250, 1 painter against the choice (ms)
    //   4     | 48-50 / 43 / - / 52                    | -
    //   8     | 32-33 / 27 / 35 / 30-37                | 63-65 against 46-48 with four, 38 with two
    //   15    | 34 / 32 / 37 / 35 (beside other work)  | 46-66 against 32-40 with four, 54 with two
    //
    // Below four cores the driver's own threads want them all, and one painter draws.
    private static int SoftwarePainters(int cores) =>
        cores switch
        {
            < 4 => 1,
            < 12 => 2,
            _ => 4,
        };
}
