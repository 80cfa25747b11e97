using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>
/// The software renderer takes and frees a great deal of native memory every frame, and the C library keeps what is
/// freed for the process unless it is asked to hand the empty pages back.
/// </summary>
internal static class NativeHeap
{
    private static bool canTrim = OperatingSystem.IsLinux();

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
}
