namespace Tarnwick.Game;

/// <summary>The root of the interface that stands on the board.</summary>
public sealed class WorldSpaceUiService : SceneComponent
{
    // TODO
    public void Shutdown() { }
}
