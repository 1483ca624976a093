namespace Tarnwick.Testing;

/// <summary>The game runs on, but no tap leads anywhere.</summary>
internal sealed class StuckException(string message) : Exception(message);
