namespace Tarnwick.Game;

/// <summary>Owns the input entity and routes taps to the board.</summary>
public sealed class PlayerInputSystem : IEcsSystem
{
    // TODO
}
