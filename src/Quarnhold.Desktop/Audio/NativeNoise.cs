using System.Runtime.InteropServices;

namespace Quarnhold.Desktop;

/// <summary>Linux's sound libraries complain on the terminal about every device that they try in vain.</summary>
internal static class NativeNoise
{
    private const int StandardError = 2;

    /// <summary>Throws away what native code writes to the standard error during a call.</summary>
    public static void Hush(Action call)
    {
        if (!OperatingSystem.IsLinux() || dup(StandardError) is not (>= 0 and var terminal))
        {
            call();
            return;
        }
        try
        {
            using var nowhere = File.OpenHandle("/dev/null", access: FileAccess.Write, share: FileShare.ReadWrite);
            _ = dup2((int)nowhere.DangerousGetHandle(), StandardError);
            call();
        }
        finally
        {
            _ = dup2(terminal, StandardError);
            _ = close(terminal);
        }
    }

    [DllImport("libc")]
    private static extern int dup(int descriptor);

    [DllImport("libc")]
    private static extern int dup2(int from, int to);

    [DllImport("libc")]
    private static extern int close(int descriptor);
}
