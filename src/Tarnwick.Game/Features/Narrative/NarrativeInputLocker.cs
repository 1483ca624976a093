namespace Tarnwick.Game;

/// <summary>Swallows every tap while the tutorial speaks.</summary>
public sealed class NarrativeInputLocker : SceneComponent
{
    // TODO
}
