namespace Tarnwick.Game;

/// <summary>The lines that show where the time of start-up goes.</summary>
internal static class LoadingLog
{
    public static void Mark(string what) => Log.Info($"[Loading] {what} Time mark (sec): {Time.Real:0.###}");
}
