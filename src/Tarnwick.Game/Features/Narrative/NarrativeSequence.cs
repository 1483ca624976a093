namespace Tarnwick.Game;

// TODO: triggers and actions.
/// <summary>One scripted step of the tutorial.</summary>
public sealed class NarrativeSequence : SceneComponent;
