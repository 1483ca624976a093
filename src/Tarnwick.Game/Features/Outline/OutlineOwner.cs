namespace Tarnwick.Game;

/// <summary>An entity whose meshes can be outlined.</summary>
public struct OutlineOwner
{
    public MeshOutline Outline;
}

/// <summary>Switches the entity's outline on.</summary>
public struct EnableOutlineRequest
{
    public Color OutlineColor;
    public float OutlineWidth;
}

/// <summary>Switches the entity's outline off.</summary>
public struct DisableOutlineRequest;

/// <summary>Switches every outline off. It stands on an entity of its own.</summary>
public struct DisableAllOutlinesRequest;
