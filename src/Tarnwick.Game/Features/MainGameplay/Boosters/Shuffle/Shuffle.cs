namespace Tarnwick.Game;

/// <summary>A shuffle in progress.</summary>
public struct Shuffle;

/// <summary>Asks for a shuffle.</summary>
public struct ShuffleBoardRequest;

/// <summary>A shuffle has begun.</summary>
public struct ShuffleStartedEvent;

/// <summary>The shuffled coins have landed.</summary>
public struct ShuffleEndedEvent;
