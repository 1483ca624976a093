using System.Runtime.InteropServices;

namespace Tarnwick.Engine;

internal enum DiskEntryKind
{
    None,
    File,
    Folder,
    Link,

    /// <summary>A pipe, a device or a socket: opening one may wait for good, or read without end.</summary>
    Other,
}

/// <summary>What stands at a place on the disk, as the system tells it. The runtime tells neither a pipe from a file nor how
/// many names a file has, so the system is asked itself where it can be.</summary>
/// <param name="Names">The file's names in all folders; a file written in place changes under every one of them.</param>
internal readonly record struct DiskEntry(DiskEntryKind Kind, long Names = 1)
{
    private const int CurrentFolder = -100;
    private const int NotFollowingLinks = 0x100;
    private const int TypeAndNames = 0x1 | 0x4;
    private const int NoSuchEntry = 2;
    private const int NoSuchFolder = 20;
    private const int TypeBits = 0xF000;

    /// <param name="followsLink">Tells what a link leads to, and <see cref="DiskEntryKind.None"/> for a link that leads nowhere.</param>
    public static DiskEntry Look(string location, bool followsLink = false)
    {
        var status = new byte[256];
        var (result, modeAt, namesAt, namesSize) = OperatingSystem.IsLinux()
            ? (statx(CurrentFolder, location, followsLink ? 0 : NotFollowingLinks, TypeAndNames, status), 28, 16, 4)
            : OperatingSystem.IsMacOS()
                ? (MacStatus(location, followsLink, status), 4, 6, 2)
                : (-1, 0, 0, 0);
        if (result != 0)
        {
            var error = OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? Marshal.GetLastPInvokeError() : 0;
            return error is NoSuchEntry or NoSuchFolder ? new DiskEntry(DiskEntryKind.None) : AsTheRuntimeSees(location, followsLink);
        }

        var names = namesSize == 4 ? BitConverter.ToUInt32(status, namesAt) : BitConverter.ToUInt16(status, namesAt);
        var kind = (BitConverter.ToUInt16(status, modeAt) & TypeBits) switch
        {
            0x8000 => DiskEntryKind.File,
            0x4000 => DiskEntryKind.Folder,
            0xA000 => DiskEntryKind.Link,
            _ => DiskEntryKind.Other,
        };
        return new DiskEntry(kind, names);
    }

    // Windows, or a system that will not answer (a sandbox may refuse the call): no pipe and a single name, as before.
    private static DiskEntry AsTheRuntimeSees(string location, bool followsLink)
    {
        var info = new FileInfo(location);
        if (!followsLink && info.LinkTarget is not null)
            return new DiskEntry(DiskEntryKind.Link);
        return new DiskEntry(File.Exists(location) ? DiskEntryKind.File : Directory.Exists(location) ? DiskEntryKind.Folder : DiskEntryKind.None);
    }

    private static int MacStatus(string location, bool followsLink, byte[] status) => RuntimeInformation.OSArchitecture == Architecture.Arm64
        ? followsLink ? stat(location, status) : lstat(location, status)
        : followsLink ? stat64(location, status) : lstat64(location, status);

    // The one layout that is the same on every processor Linux runs on.
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, byte[] status);

    [DllImport("libc", SetLastError = true)]
    private static extern int stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    [DllImport("libc", SetLastError = true)]
    private static extern int lstat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    // On Intel Macs the plain names keep an older layout.
    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    private static extern int stat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);

    [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
    private static extern int lstat64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte[] status);
}
