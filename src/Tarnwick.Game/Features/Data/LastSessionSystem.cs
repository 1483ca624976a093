/*
 * Adds each frame's unscaled time to the saved total, and sends an event as the total reaches each
 * milestone. Init steps over the milestones that the saved total has already passed, so Run
 * reports only later ones. Resume makes the next Run leave its frame out.
 */
namespace Tarnwick.Game;

/// <summary>Adds up the time played, and tells analytics when the total passes a milestone.</summary>
public sealed class LastSessionSystem : IEcsInitSystem, IEcsRunSystem, IEcsResumeSystem
{
    private const int SecondsPerMinute = 60;

    private static readonly int[] MilestoneMinutes =
        [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15, 20, 30, 40, 60, 120, 150, 180, 210, 240, 270, 300, 330, 360];

    private readonly SaveData saveData = null!;
    private readonly GameAnalyticsService analyticsService = null!;
    private int nextMilestone;
    private bool isSkippingFrameAfterResume;

    /// <summary>
    /// The length check comes first, so nothing is read beyond the last milestone.
    /// </summary>
    private bool IsMilestoneReached =>
        nextMilestone < MilestoneMinutes.Length && saveData.TotalPlayTime >= MilestoneMinutes[nextMilestone] * SecondsPerMinute;

    public void Init()
    {
        // A saved total of 200 seconds passes 60, 120 and 180, which leaves the 4-minute milestone
        // as the next.
        while (IsMilestoneReached)
            nextMilestone++;
    }

    public void Run()
    {
        if (isSkippingFrameAfterResume)
        {
            isSkippingFrameAfterResume = false;
            Log.Info($"Skipping Frame Completed: {Time.UnscaledDelta}");
            return;
        }

        saveData.TotalPlayTime += Time.UnscaledDelta;
        if (!IsMilestoneReached)
            return;

        // Advancing the index here reports a milestone once. A frame that crosses two reports the
        // second on the next counted run.
        var minutes = MilestoneMinutes[nextMilestone++];
        analyticsService.SendEvent($"{AnalyticKeys.TimeSpend}_{minutes}");
        Log.Info($"<color=red> TIMESPEND</color>: {minutes}");
    }

    // The first frame after a pause is as long as the pause was.
    public void Resume()
    {
        isSkippingFrameAfterResume = true;
        Log.Info("Skipping Frame...");
    }
}
