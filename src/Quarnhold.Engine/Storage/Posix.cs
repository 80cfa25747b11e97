using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Quarnhold.Engine;

/// <summary>The few calls of Linux and macOS that the runtime does not offer: opening without waiting, and locks.</summary>
internal static class Posix
{
    private const int NoSuchFile = 2;
    private const int NotAFolder = 20;
    private const int LockExclusive = 2;
    private const int LockWithoutWaiting = 4;

    public static bool IsAvailable => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>
    /// Opens for reading without waiting for a writer, so that a pipe cannot hang the caller. Null when there is no
    /// such file.
    /// </summary>
    /// <exception cref="UnreadableFileException">It is there but may not be opened.</exception>
    public static SafeFileHandle? OpenToRead(string path)
    {
        int flags = OperatingSystem.IsMacOS() ? 0x0004 | 0x1000000 : 0x0800 | 0x80000;
        int descriptor = open(path, flags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);
        int error = Marshal.GetLastPInvokeError();
        return error is NoSuchFile or NotAFolder
            ? null
            : throw new UnreadableFileException(path, Marshal.GetPInvokeErrorMessage(error));
    }

    /// <summary>Takes the opened file or folder for this process alone; false when another holds it.</summary>
    public static bool TryLock(SafeFileHandle handle) =>
        flock(handle.DangerousGetHandle().ToInt32(), LockExclusive | LockWithoutWaiting) == 0;

    /// <summary>Makes the folder's list of names durable, so that a file moved into it survives a power cut.</summary>
    public static void FlushFolder(string path)
    {
        try
        {
            using var folder = OpenToRead(path);
            if (folder is not null)
                _ = fsync(folder.DangerousGetHandle().ToInt32());
        }
        catch (UnreadableFileException)
        {
            // Then the file system keeps it when it will.
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int flock(int descriptor, int operation);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int descriptor);
}
