namespace Tarnwick.Game;

/// <summary>A cover that its key opens.</summary>
public struct CageGroup
{
    /// <summary>Shared with the key; ids start at 1.</summary>
    public int Id;
}

/// <summary>The coin that opens a cage.</summary>
public struct CageKeyCoin
{
    public int CageId;
}
