namespace Tarnwick.Game;

/// <summary>Records the steps that an undo takes back.</summary>
public sealed class ActionsHistoryLogic : IEcsLogicModule
{
    // TODO
}
