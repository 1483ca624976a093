namespace Tarnwick.Game;

/// <summary>The operations that start-up has set going and must join.</summary>
public sealed class InitOperationsProgress
{
    public List<InitOperation> MustCompleteOperations { get; } = [];

    /// <summary>Those that the game can start without.</summary>
    public List<InitOperation> OperationsWithTimeout { get; } = [];
}
