namespace Tarnwick.Game;

/// <summary>A coin's kind and number, whatever group it is in.</summary>
public readonly record struct CoinTypeAndTier(CoinType Type, int Tier)
{
    public CoinTypeAndTier(CoinInfo info)
        : this(info.Type, info.Tier)
    {
    }

    public static CoinTypeAndTier None => default;

    public static implicit operator CoinTypeAndTier(CoinInfo info) => new(info);

    public override string ToString() => $"(Type: {Type}, Tier: {Tier})";
}
