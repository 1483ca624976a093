namespace Tarnwick.Game;

/// <summary>Keeps the daily reward track and the timed gift.</summary>
public sealed class DailyRewardsService : SceneComponent
{
    // TODO
    public void Init() { }
}
