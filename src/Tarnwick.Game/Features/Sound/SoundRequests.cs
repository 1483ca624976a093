namespace Tarnwick.Game;

/// <summary>Asks for a sound on one of the interface's sources.</summary>
public record struct PlayUiSoundRequest(int SoundId);

/// <summary>Asks for a sound on an entity's <see cref="SoundsSource"/>, raised by so many of the sound's pitch steps.</summary>
public record struct PlaySoundRequest(PackedEntity SoundsSourceEntity, int SoundId, float? PitchStepMultiplier = null);

/// <summary>Stops the first of an entity's channels that plays the sound.</summary>
public record struct StopSoundRequest(PackedEntity SoundsSourceEntity, int SoundId);
