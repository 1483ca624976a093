namespace Tarnwick.Game;

/// <summary>The ice around a coin group.</summary>
public struct FrozenCoinsVisual
{
    public Transform VisualRootTransform;
    public WorldText CounterLabel;

    /// <summary>A piece is shown while it is whole.</summary>
    public SceneObject[] Pieces;

    /// <summary>What would stick out through a cover.</summary>
    public SceneObject[] Trimmings;

    public readonly void ShowTrimmings(bool isShown)
    {
        foreach (var trimming in Trimmings)
            trimming.SetActive(isShown);
    }
}
