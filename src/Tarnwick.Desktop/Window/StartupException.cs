namespace Tarnwick.Desktop;

/// <summary>The machine lacks something that the game needs. The message is written for the player.</summary>
public sealed class StartupException(string message) : Exception(message);
