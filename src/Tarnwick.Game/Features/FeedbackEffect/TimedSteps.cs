namespace Tarnwick.Game;

/// <summary>Produces an effect object, some seconds into a feedback effect, at a world offset from the owner.</summary>
public readonly record struct VfxCreationStep(float Time, int PrefabId, Vector3 Offset);

/// <summary>Flashes the owner, some seconds into a feedback effect.</summary>
public readonly record struct FlashStep(float Time);

/// <summary>Plays a sound, some seconds into a feedback effect.</summary>
public readonly record struct SoundStep(float Time, int SoundId);
