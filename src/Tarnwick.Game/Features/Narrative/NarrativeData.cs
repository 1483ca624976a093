namespace Tarnwick.Game;

/// <summary>The tutorial sequences of a mode's scene.</summary>
public sealed class NarrativeData : SceneComponent
{
    // TODO
}
