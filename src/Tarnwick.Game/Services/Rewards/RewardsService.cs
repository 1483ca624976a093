namespace Tarnwick.Game;

/// <summary>Grants rewards.</summary>
public sealed class RewardsService
{
    // TODO
    public void Init() { }

    public void ApplyReward(string rewardId) { }
}
