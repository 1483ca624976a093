namespace Tarnwick.Game;

/// <summary>The seconds until a sound may start again.</summary>
public record struct SoundCooldown(int SoundId, float Cooldown);
