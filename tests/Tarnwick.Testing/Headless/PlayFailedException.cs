namespace Tarnwick.Testing;

/// <summary>The headless game did not do what a player could count on.</summary>
public sealed class PlayFailedException(string message) : Exception(message);
