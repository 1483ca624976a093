namespace Tarnwick.Game;

/// <summary>A run of coins that lie face down. Its coins keep group id 0.</summary>
public struct HiddenCoinsGroup
{
    /// <summary>True while the coins are covered.</summary>
    public bool IsIndicatorForcedHidden;

    public List<PackedEntity> CoinsEntities;
    public PackedEntity UiIndicatorEntity;
}

/// <summary>Asks for the question mark over a new hidden group.</summary>
public struct SpawnHiddenCoinsUiIndicatorRequest
{
    public PackedEntity HiddenCoinsGroupEntity;
}
