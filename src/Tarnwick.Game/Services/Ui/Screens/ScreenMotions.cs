namespace Tarnwick.Game;

/// <summary>The shows, or the hides, that are under way.</summary>
internal sealed class ScreenMotions
{
    private readonly List<ProcessingScreenData> motions = [];

    public ProcessingScreenData Add(UiScreen screen, float duration)
    {
        var motion = new ProcessingScreenData(screen) { TimeLeft = duration };
        motions.Add(motion);
        return motion;
    }

    public bool Remove(ProcessingScreenData motion) => motions.Remove(motion);

    public void Drop(UiScreenType type) => motions.RemoveAll(motion => motion.Screen.ScreenType == type);

    public int Count(UiScreenType type)
    {
        var count = 0;
        foreach (var motion in motions)
            count += motion.Screen.ScreenType == type ? 1 : 0;
        return count;
    }

    public void Advance(float elapsed)
    {
        foreach (var motion in motions)
        {
            motion.TimeLeft -= elapsed;
            motion.IsDue = motion.TimeLeft <= 0;
        }
    }

    /// <summary>The newest one whose time was up at the last advance. One that began since then waits for the next.</summary>
    public ProcessingScreenData? NextDue() => motions.FindLast(static motion => motion.IsDue);

    internal sealed class ProcessingScreenData(UiScreen screen)
    {
        public UiScreen Screen => screen;
        public float TimeLeft { get; set; }
        public bool IsDue { get; set; }
    }
}
