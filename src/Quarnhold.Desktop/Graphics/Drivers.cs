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

    private static int SoftwarePainters(int cores) => 4;
}
