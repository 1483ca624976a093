namespace Tarnwick.Game;

/// <summary>A kind of special coin or cover that may take a slot's share of a deal.</summary>
public interface IDealMechanics
{
    FeatureType FeatureType { get; }

    /// <summary>Once, when the main board has been built.</summary>
    void Setup();

    /// <summary>Before each of the player's deals.</summary>
    void PrepareDeal();

    /// <summary>Before each slot that a forced deal tries.</summary>
    void PrepareForcedDeal(int? forcedSlotEntity, int? forcedTier, bool isIgnoreRules);

    /// <param name="initSpawnableCoinCount">The count drawn for the slot; a change also holds for whatever is dealt instead.</param>
    /// <param name="spawnableCoinCount">The count to hand to <see cref="Deal"/>.</param>
    bool CanDeal(int slotEntity, int emptySlotPlacePointsCount, ref int initSpawnableCoinCount, out int spawnableCoinCount);

    void Deal(int spawnableCoinCount, Vector3 spawnPosition, int dealSeedIndex, int slotEntity, float randomRotationSign, bool isReward);
}
