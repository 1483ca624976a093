namespace Tarnwick.Game;

/// <summary>The box around a coin group.</summary>
public struct BoxCoinsVisual
{
    public WorldText CounterLabel;

    /// <summary>A piece is shown once it has broken.</summary>
    public SceneObject[] Pieces;
}
