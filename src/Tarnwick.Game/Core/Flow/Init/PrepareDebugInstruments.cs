namespace Tarnwick.Game;

/// <summary>The place in start-up for debug tools that need the game's data. The present ones need no preparing.</summary>
public sealed class PrepareDebugInstruments : InstantInitOperation
{
    protected override void Execute()
    {
    }
}
