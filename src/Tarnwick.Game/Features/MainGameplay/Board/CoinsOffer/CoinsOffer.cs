namespace Tarnwick.Game;

/// <summary>A box of coins that hovers over a slot, to be bought or taken.</summary>
public struct CoinsOffer
{
    public int CoinsTier;
    public float CoinsStep;
    public Transform BoxLidTransform;
    public Transform BoxBodyTransform;
    public int EffectOnApplyPrefabId;
    public int SoundOnApplyId;
    public PackedEntity SlotEntity;
    public List<PackedEntity> CoinsEntities;

    /// <summary>The price panel.</summary>
    public PackedEntity AdsUiEntity;

    public Tween MovementSequence;

    /// <summary>Seconds since it appeared.</summary>
    public float TotalLifetime;

    public int PayCost;
}

/// <summary>An offer hovers over the slot, so nothing is dealt onto it.</summary>
public struct SlotWithCoinsOffer;
