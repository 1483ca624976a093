namespace Tarnwick.Game;

/// <summary>The place in the frame for sweeping gameplay events. It has no work while every consumer deletes its own.</summary>
public sealed class GameplayEventCleanUpSystem : IEcsSystem;
