using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarnwick.Engine;

/// <summary>Waits until the disk holds what was written through a handle, of a file or of a folder; throws an
/// <see cref="IOException"/> when the disk did not take it.</summary>
/// <param name="path">Where the handle was opened, for the message.</param>
public delegate void DiskFlush(SafeFileHandle handle, string path);

/// <summary>The system's own flush, on the systems where the store calls it itself, and the one a test may hand another handle.</summary>
/// <remarks>On Linux and macOS the runtime's flush of a stream returns normally when the disk refuses it, so the failure is
/// only seen by asking the system directly. The runtime cannot open a folder either, which a rename needs flushed to be
/// lasting.</remarks>
public static class SystemFlush
{
    private const int ReadOnly = 0;
    private const int Interrupted = 4;

    // macOS: fsync leaves the text in the drive's own cache, and only this asks the drive to write it down.
    private const int FullFlush = 51;
    private const int MacNotSupported = 45;
    private const int NotForThisHandle = 25;
    private const int InvalidArgument = 22;

    /// <summary>Where the runtime's flush of a stream is known to hide a failure.</summary>
    internal static bool IsCalledDirectly => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Windows cannot flush a folder as it does a file; its file system keeps a journal of renames.</summary>
    internal static bool FlushesFolders => !OperatingSystem.IsWindows();

    public static void Flush(SafeFileHandle handle, string path)
    {
        if (Synchronize(handle) != 0)
            throw Failure($"{path} did not reach the disk");
    }

    internal static SafeFileHandle OpenFolder(string folder)
    {
        var descriptor = open(folder, ReadOnly);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure($"{folder} cannot be opened to flush it");
    }

    private static int Synchronize(SafeFileHandle handle)
    {
        int result;
        do
        {
            result = OperatingSystem.IsMacOS() ? FlushDrive(handle) : fsync(handle);
        }
        while (result != 0 && Marshal.GetLastPInvokeError() == Interrupted);
        return result;
    }

    // A file system that has no drive of its own to ask (a share, some folders) refuses the full flush: fsync is all there is.
    private static int FlushDrive(SafeFileHandle handle)
    {
        var result = fcntl(handle, FullFlush);
        return result != 0 && Marshal.GetLastPInvokeError() is MacNotSupported or NotForThisHandle or InvalidArgument ? fsync(handle) : result;
    }

    private static IOException Failure(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"{what}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle handle);

    // Only the two fixed arguments: the full flush takes no third, which a variadic call would pass elsewhere on arm64.
    [DllImport("libc", SetLastError = true)]
    private static extern int fcntl(SafeFileHandle handle, int command);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
