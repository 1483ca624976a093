namespace Tarnwick.Game;

/// <summary>All that tells one coin from another.</summary>
public readonly record struct CoinInfo(CoinType Type, int Tier, int GroupId)
{
    public static CoinInfo None => default;

    public override string ToString() => $"(Type: {Type}, Tier: {Tier}, GroupId: {GroupId})";
}
