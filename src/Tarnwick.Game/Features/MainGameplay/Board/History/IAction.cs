namespace Tarnwick.Game;

/// <summary>The record of one step on the board, which knows how to take it back.</summary>
public interface IAction
{
    /// <summary>True for a step of the player's, at which an undo ends. What followed from it is taken back on the way there.</summary>
    bool IsStopAction { get; }

    /// <summary>Reverts the step.</summary>
    void Execute();
}
