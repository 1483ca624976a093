namespace Tarnwick.Game;

/// <summary>A real checkpoint was passed. Lives until the progress system's next pass.</summary>
public struct StageIndexChangedEvent
{
    public int LevelsGained;
}
