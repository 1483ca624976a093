namespace Tarnwick.Game;

/// <summary>Takes back one step of the player's, with all that followed from it, for every undo request.</summary>
public sealed class UndoSystem : IEcsRunSystem
{
    private readonly ActionsHistoryLogic actionsHistoryLogic = null!;
    private readonly CoinsLogic coinsLogic = null!;
    private readonly EcsQuery<UndoBoardRequest> undoBoardRequests = null!;

    public void Run()
    {
        foreach (var _ in undoBoardRequests)
            UndoPlayerStep();
        undoBoardRequests.RemoveAllEntities();
    }

    private void UndoPlayerStep()
    {
        while (actionsHistoryLogic.ActionsCount > 0)
        {
            // The returning coins could bury a lifted block, which the next tap would then pull out from under them.
            coinsLogic.TryResetAnySelection();

            var action = actionsHistoryLogic.Pop();
            action.Execute();
            if (action.IsStopAction)
                return;
        }
    }
}
