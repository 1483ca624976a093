namespace Tarnwick.Game;

/// <summary>A coin that lies under a cover.</summary>
public struct CoveredCoin
{
    public CoverType CoverType;
    public PackedEntity CoveredGroupEntity;
}

/// <summary>The kinds of cover.</summary>
public enum CoverType
{
    None = 0,
    Curtain = 1,
    Cage = 2,
}
