namespace Tarnwick.Game;

/// <summary>Serves undo requests.</summary>
public sealed class UndoSystem : IEcsSystem
{
    // TODO
}
