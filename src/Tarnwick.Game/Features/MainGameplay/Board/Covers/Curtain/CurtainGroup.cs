namespace Tarnwick.Game;

/// <summary>A cover that opens after enough merges into one number.</summary>
public struct CurtainGroup
{
    public int CoinTier;

    /// <summary>The hits needed to open it.</summary>
    public int InitialStage;

    /// <summary>The hits so far.</summary>
    public int Stage;
}
