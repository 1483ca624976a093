namespace Tarnwick.Game;

/// <summary>A run of coins that moves only as a whole.</summary>
public struct CoinsGroup
{
    /// <summary>Shared with each of its coins; ids start at 1.</summary>
    public int GroupId;

    /// <summary>Bottom coin first.</summary>
    public List<PackedEntity> CoinsEntities;
}

/// <summary>A coin group that takes several hits to break.</summary>
public struct StagedCoinsGroup
{
    public int InitialStage;

    /// <summary>The stages left; the group breaks at 0.</summary>
    public int CurrentStage;
}
