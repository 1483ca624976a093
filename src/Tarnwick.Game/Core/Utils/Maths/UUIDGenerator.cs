namespace Tarnwick.Game;

/// <summary>Makes ids that are unlikely to repeat.</summary>
public static class UUIDGenerator
{
    public static int GenerateUUID() => unchecked((int)WallClock.UtcNow.Ticks) ^ Rng.Int(0, int.MaxValue);
}
