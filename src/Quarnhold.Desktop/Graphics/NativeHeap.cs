using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>
/// The software renderer takes and frees a great deal of native memory every frame, and the C library keeps what is
/// freed for the process unless it is asked to hand the empty pages back.
/// </summary>
internal static class NativeHeap
{
    // The C library's setting for the size from which a block is mapped on its own, and the size it has to start with.
    private const int MapThreshold = -3;
    private const int MapFrom = 128 * 1024;

    private static bool canTrim = OperatingSystem.IsLinux();

    /// <summary>
    /// Keeps large blocks (textures, buffers, pictures) apart from the heap, each mapped on its own and handed back as
    /// soon as it is freed. By default the C library raises that threshold each time such a block is freed, up to
    /// tens of megabytes, after which the large blocks of the renderer and of the driver's threads land among the
    /// small ones, and the heaps hold on to the room when they are freed.
    /// </summary>
    public static void KeepLargeApart()
    {
        if (!canTrim)
            return;
        try
        {
            _ = mallopt(MapThreshold, MapFrom);
        }
        catch (EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    /// <summary>Hands the free pages of the native heap back to the system, where the C library allows it.</summary>
    public static void GiveBack()
    {
        if (!canTrim)
            return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (EntryPointNotFoundException)
        {
            canTrim = false;
        }
    }

    [DllImport("libc")]
    private static extern int malloc_trim(nuint pad);

    [DllImport("libc")]
    private static extern int mallopt(int parameter, int value);
}
