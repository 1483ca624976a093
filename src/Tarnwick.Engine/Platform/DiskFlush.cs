using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tarnwick.Engine;

/// <summary>Waits until the disk holds what was written through a handle, of a file or of a folder; throws an
/// <see cref="IOException"/> when the disk did not take it.</summary>
/// <param name="path">Where the handle was opened, for the message.</param>
public delegate void DiskFlush(SafeFileHandle handle, string path);

/// <summary>The system's own flush, on the systems where the store calls it itself.</summary>
/// <remarks>On Linux the runtime's flush of a stream returns normally when the disk refuses it, so the failure is only seen
/// by asking the system directly. The runtime cannot open a folder either, which a rename needs flushed to be lasting.</remarks>
internal static class SystemFlush
{
    private const int ReadOnly = 0;

    /// <summary>Where the runtime's flush of a stream is known to hide a failure.</summary>
    public static bool IsCalledDirectly => OperatingSystem.IsLinux();

    /// <summary>Windows cannot flush a folder as it does a file; its file system keeps a journal of renames.</summary>
    public static bool FlushesFolders => !OperatingSystem.IsWindows();

    public static void Flush(SafeFileHandle handle, string path)
    {
        if (fsync(handle) != 0)
            throw Failure($"{path} did not reach the disk");
    }

    public static SafeFileHandle OpenFolder(string folder)
    {
        var descriptor = open(folder, ReadOnly);
        return descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure($"{folder} cannot be opened to flush it");
    }

    private static IOException Failure(string what)
    {
        var error = Marshal.GetLastPInvokeError();
        return new IOException($"{what}: {Marshal.GetPInvokeErrorMessage(error)}", error);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(SafeFileHandle handle);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
