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

    /// <summary>
    /// How many painters draw on a software rasteriser when so many are asked for: as many as asked, up to the most
    /// that pay and one a core. Each costs a context, its threads and their memory, and more of them only queue for
    /// the same shading threads.
    /// </summary>
    public static int Bounded(int asked, int cores) => Math.Clamp(asked, 1, Math.Clamp(cores, 1, MostThatPay));

    // On a software rasteriser, by the cores the game may use: what paid, timed at 1280 by 720 in the window (a late
    // battle, median of the frames' work) and in the bench's sieges of 250 and 1000 enemies, on 4, 8 and 15 cores:
    //
    //   cores | window, 1 / 2 / 3 / 4 painters (ms)  | siege of 250, 1 painter against the choice (ms)
    //   4     | 48-50 / 43 / - / 52                    | -
    //   8     | 32-33 / 27 / 35 / 30-37                | 63-65 against 46-48 with four, 38 with two
    //   15    | 34 / 32 / 37 / 35 (beside other work)  | 46-66 against 32-40 with four, 54 with two
    //
    // Timed again in the window on another machine (the castle screen, then a late battle; where two figures stand,
    // the castle's and the battle's), in ms:
    //
    //   cores               | 1 painter  | 2 painters | 3 painters | 4 painters
    //   15, castle          | 20.8-21.8  | 17.6-18.7  | 16.7-17.0  | 18.4-19.7
    //   15, battle          | 21.5-22.3  | 17.7-18.0  | 17.3-18.7  | 18.7-20.6
    //   15, four cores busy | -          | 18.8, 19.9 | 20.3, 20.0 | 21.3, 23.0
    //   8                   | -          | 20.3, 22.0 | 22.1, 21.2 | -
    //
    // and in the bench's scenes on its 15 cores, with 2 / 3 / 4 painters: the castle screen 15.9-16.8 / 15.4-15.9 /
    // 17.9-18.9 ms, the town 14.5-15.4 / 15.0-15.6 / 16.7-17.9, a siege of 250 22.6-23.4 / 22.1-23.2 / 23.6-24.4, and
    // one of 1000 35.3-36.7 / 33.2-35.7 / 31.8-35.6. A fourth painter's columns cost the shading threads, which every
    // context shares, more than its share of the sending saves: three are the most that pay, however many are asked
    // for. At a thousand the start took half a minute and 12 GB.
    //
    // Below four cores the driver's own threads want them all, and one painter draws.
    private const int MostThatPay = 3;

    private static int SoftwarePainters(int cores) =>
        cores switch
        {
            < 4 => 1,
            < 12 => 2,
            _ => MostThatPay,
        };
}
