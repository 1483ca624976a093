namespace Tarnwick.Game;

/// <summary>Leads from an entity to its scene object.</summary>
public struct HybridEntityRef
{
    public HybridEntity HybridEntity;
}

/// <summary>Leads from a nested hybrid entity to the one around it.</summary>
public struct ChildHybridEntity
{
    public HybridEntity Parent;
}
