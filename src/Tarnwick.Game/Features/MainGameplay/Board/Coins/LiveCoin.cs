namespace Tarnwick.Game;

/// <summary>A coin whose reference has just resolved, with its place in the list that it was found in. Not to be kept.</summary>
public readonly struct LiveCoin(EcsPoolsContext pools, int entity, int index = 0)
{
    public int Entity => entity;
    public int Index => index;
    public PackedEntity Packed => pools.Coins.World.Pack(entity);

    public ref Coin Coin => ref pools.Coins.Get(entity);
    public CoinType Type => Coin.Type;
    public int Tier => Coin.Tier;
    public CoinTypeAndTier TypeAndTier => Coin.GetTypeAndTier();
    public CoinInfo Info => Coin.GetInfo();

    public Transform Transform => pools.Transformables.Get(entity).Transform;
    public bool IsCovered => pools.CoveredCoins.Has(entity);
    public bool IsMoving => Coin.MovementSequence.IsAlive;
}
