namespace Tarnwick.Game;

/// <summary>Plays the sounds and effects of things that take hits.</summary>
public sealed class StagedMechanicVisualLogic : IEcsLogicModule
{
    // TODO
}
