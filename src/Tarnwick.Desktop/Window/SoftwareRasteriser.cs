using System.Runtime.InteropServices;

namespace Tarnwick.Desktop;

/// <summary>
/// How many threads a software OpenGL rasterises with. It shares each batch of drawing among as many threads as the processor has
/// cores, and wakes them all for it however few pixels it holds; the window's frames are mostly a few small areas painted again,
/// and past a few threads the waking costs more than the sharing spares. On 15 cores the home screen took about a third more of the
/// processor with all of them than with three to eight, and its frames took no less time.
/// </summary>
internal static partial class SoftwareRasteriser
{
    private const int MostThreads = 8;

    // Read once, as the driver starts; a player's own setting stands.
    private const string ThreadsVariable = "LP_NUM_THREADS";

    /// <summary>Sets the limit for the driver that the window loads later, which reads it from the process's environment.</summary>
    public static void LimitThreads()
    {
        if ((OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()) && Environment.ProcessorCount > MostThreads)
            _ = SetEnvironment(ThreadsVariable, $"{MostThreads}", overwrite: 0);
    }

    // The runtime keeps an environment of its own, which native libraries do not read.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);
}
