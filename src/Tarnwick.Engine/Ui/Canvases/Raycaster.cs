namespace Tarnwick.Engine;

/// <summary>Lets the canvas beside it take taps. It does not reach into nested canvases, which need their own.</summary>
public sealed class Raycaster : SceneComponent
{
    /// <summary>For what is not the game's own, such as an ad: it answers even while the game has switched its interface off.</summary>
    public bool IsAlwaysOn { get; init; }
}
