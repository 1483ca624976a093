namespace Tarnwick.Game;

/// <summary>The curtain over a covered group.</summary>
public struct CurtainVisual
{
    /// <summary>The look while it flies in.</summary>
    public Transform FlyPart;

    public Transform MainPart;
    public MeshRenderer CurtainMeshRenderer;
    public WorldText TierLabel;
    public WorldText CounterLabel;
    public WorldSprite CoinIconRenderer;
}
