namespace Tarnwick.Game;

/// <summary>Scene numbers, for a build that loads its scenes by index rather than by key.</summary>
public sealed class GameFlowData : DataSection
{
    public int HubSceneIndex { get; init; }
    public int FirstLevelSceneIndex { get; init; }
    public int SingleLevelSceneIndex { get; init; }
    public int LevelsCount { get; init; }
}
