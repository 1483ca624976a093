namespace Tarnwick.Game;

/// <summary>An offer of gold for a rewarded ad. Its owner pays when it gets an <see cref="ApplyEvent"/>.</summary>
public record struct FreeCash(int CurrentReward, int Multiplier);

/// <summary>The offer on this entity was taken.</summary>
public struct ApplyEvent;
