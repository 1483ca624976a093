namespace Tarnwick.Game;

/// <summary>The kinds of coin. The values are stored in the save file.</summary>
public enum CoinType
{
    None = 0,
    Default = 1,
    Rainbow = 2,
    Hidden = 3,
    Tied = 4,
    Frozen = 5,
    Boxed = 6,
    CageKey = 7,
}
