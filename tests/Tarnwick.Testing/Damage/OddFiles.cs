using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;

namespace Tarnwick.Testing;

/// <summary>Puts on a real disk what the game never writes itself: pipes, files with a second name, files nobody may open.</summary>
public static class OddFiles
{
    private const int CapabilitiesVersion3 = 0x20080522;

    // Reading and writing past a file's mode, and searching past a folder's.
    private const uint RootsOwnAccess = (1 << 1) | (1 << 2);

    /// <summary>The tests run on Windows too, where the disk has neither pipes nor modes.</summary>
    public static bool HasPipes => !OperatingSystem.IsWindows();

    /// <summary>A file that nobody may open can be made here, and tried by one who is not above its mode.</summary>
    public static bool CanActAsPlayer { get; } = HasPipes && TryAsPlayer(() => { });

    public static void MakePipe(string location)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(location)!);
        if (mkfifo(location, 0b110_110_110) != 0)
            throw new IOException($"No pipe at {location}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

    /// <summary>Far more than any file of the game's holds, and nothing on a disk that keeps holes.</summary>
    public const long SparseBytes = 8L << 30;

    /// <summary>Writes a file's text, then seeks far past it and ends the file there, leaving a hole that the disk does not keep.</summary>
    public static void MakeSparse(string location, long length, string text = "")
    {
        using var file = new FileStream(location, FileMode.Create, FileAccess.Write);
        file.Write(System.Text.Encoding.UTF8.GetBytes(text));
        file.Seek(length - 1, SeekOrigin.Begin);
        file.WriteByte(0);
    }

    /// <summary>Gives a file a second name, under which it is the same file.</summary>
    public static void AddName(string existing, string location)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(location)!);
        if (link(existing, location) != 0)
            throw new IOException($"No second name {location}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
    }

    /// <summary>Writes a file that no one may open, root aside.</summary>
    public static void Shut(string location, string text)
    {
        File.WriteAllText(location, text);
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("A file on Windows has no mode.");
        File.SetUnixFileMode(location, UnixFileMode.None);
    }

    /// <summary>Runs what a pipe could keep waiting for good, and fails when it waits longer than a game ever would.</summary>
    /// <exception cref="PlayFailedException">It waited: the pipe is then let go, so that the rest of the run goes on.</exception>
    public static void Past(string pipe, Action action)
    {
        var running = Task.Run(action);
        if (!running.Wait(TimeSpan.FromSeconds(60)) && File.Exists(pipe))
        {
            // Opened as a reader and a writer at once, it lets its opener go, and closes empty.
            new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite).Dispose();
            throw new PlayFailedException($"Waited in vain on the pipe at {pipe}.");
        }

        running.GetAwaiter().GetResult();
    }

    /// <summary>Runs an action on a thread of its own that may do only what a player may, even in a process of root's.</summary>
    /// <remarks>A thread's powers are its own on Linux, so the rest of the process keeps them.</remarks>
    public static void AsPlayer(Action action)
    {
        if (!TryAsPlayer(action))
            throw new InvalidOperationException("This process cannot give up what root may do.");
    }

    private static bool TryAsPlayer(Action action)
    {
        Exception? failure = null;
        var isPlayer = false;
        var thread = new Thread(() =>
        {
            try
            {
                isPlayer = DropRootsOwnAccess();
                if (isPlayer)
                    action();
            }
            catch (Exception exception)
            {
                failure = exception;
            }
        });
        thread.Start();
        thread.Join();
        if (failure is not null)
            throw new AggregateException(failure);
        return isPlayer;
    }

    private static bool DropRootsOwnAccess()
    {
        if (!OperatingSystem.IsLinux())
            return !Environment.IsPrivilegedProcess;

        var header = new[] { CapabilitiesVersion3, 0 };
        var powers = new uint[6];
        if (capget(header, powers) != 0)
            return false;
        powers[0] &= ~RootsOwnAccess;
        return capset(header, powers) == 0;
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    [DllImport("libc", SetLastError = true)]
    private static extern int link([MarshalAs(UnmanagedType.LPUTF8Str)] string existing, [MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", SetLastError = true)]
    private static extern int capget(int[] header, uint[] powers);

    [DllImport("libc", SetLastError = true)]
    private static extern int capset(int[] header, uint[] powers);
}
