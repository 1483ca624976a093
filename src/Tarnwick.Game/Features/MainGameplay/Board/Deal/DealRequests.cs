namespace Tarnwick.Game;

/// <summary>The player's deal.</summary>
public struct TryDealCoinsRequest
{
    /// <summary>The piece of interface that the coins fly from.</summary>
    public UiRect UiSpawnTransform;
}

/// <summary>Deals coins of one number, as a reward.</summary>
public struct ForcedDealCoinsRequest
{
    public UiRect UiSpawnTransform;
    public int CoinTier;
    public int? MaxCount;
}

/// <summary>Deals one special mechanic, as a reward.</summary>
public struct ForcedDealFeaturedCoinsRequest
{
    public UiRect UiSpawnTransform;
    public FeatureType FeatureType;
    public bool IsSpawnFromRewardPosition;
    public int? MaxCount;
    public int? ForcedSlotEntity;
    public int? ForcedTier;
    public bool IsIgnoreRules;
}

/// <summary>Coins have been dealt.</summary>
public struct DealExecutedEvent;
