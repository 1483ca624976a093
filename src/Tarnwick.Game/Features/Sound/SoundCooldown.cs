namespace Tarnwick.Game;

/// <summary>The seconds for which a sound may not start on any world source.</summary>
public record struct SoundCooldown(int SoundId, float Cooldown);
