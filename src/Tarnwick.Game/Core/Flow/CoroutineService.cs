namespace Tarnwick.Game;

/// <summary>Where plain classes start their routines. All of them are stopped when a mode is left.</summary>
public sealed class CoroutineService : SceneComponent;
