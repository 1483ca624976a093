namespace Tarnwick.Game;

/// <summary>Keeps a question mark over each hidden group.</summary>
public sealed class HiddenCoinsUiIndicatorSystem : IEcsSystem
{
    // TODO
}
