namespace Tarnwick.Engine;

/// <summary>Entities are plain integers from 0 up.</summary>
public static class EcsEntity
{
    public const int None = -1;
}
