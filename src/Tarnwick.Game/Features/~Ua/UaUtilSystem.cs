namespace Tarnwick.Game;

/// <summary>Runs the tools for capturing promotional videos.</summary>
public sealed class UaUtilSystem : IEcsSystem
{
    // TODO
}
