namespace Tarnwick.Game;

/// <summary>The root of the interface that floats over the board. Its local space is the board's world.</summary>
public sealed class WorldSpaceUiService : SceneComponent
{
    public UiRect RootTransform => this.Rect;

    public void Shutdown()
    {
        foreach (var child in Object.Children)
            child.Destroy();
    }
}
