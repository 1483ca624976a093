namespace Tarnwick.Game;

/// <summary>Asks for sounds in one mode's world. Once that world is destroyed, nothing is played.</summary>
public sealed class SoundLogic : IEcsLogicModule
{
    private const int MaxTempSources = 24;

    private readonly EcsWorld world = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly EcsQuery<TempSoundSource> tempSources = null!;

    public void PlayUiSound(int soundId) => SoundHelper.PlayUiSound(world, soundId);

    public void PlaySound(int soundId, PackedEntity sourceEntity, float? pitchStepMultiplier = null) =>
        SoundHelper.PlaySound(world, soundId, sourceEntity, pitchStepMultiplier);

    public void StopSound(int soundId, PackedEntity sourceEntity) => SoundHelper.StopSound(world, soundId, sourceEntity);

    public void TryPlaySound(int soundId, PackedEntity sourceEntity) => SoundHelper.TryPlaySound(world, soundId, sourceEntity);

    public void TryStopSound(int soundId, PackedEntity sourceEntity) => SoundHelper.TryStopSound(world, soundId, sourceEntity);

    /// <summary>Makes a temporary source and plays the sound on it.</summary>
    public void PlaySoundWithTempSource(int soundId, float? pitchStepMultiplier = null, Vector3 position = default)
    {
        if (!world.IsDestroyed)
            PlaySound(soundId, factory.Produce(PrefabId.TempSoundSource, position).PackedEntity, pitchStepMultiplier);
    }

    /// <summary>Makes no source for a sound that would not start, nor when there are too many already.</summary>
    public void TryPlaySoundWithTempSource(int soundId, Vector3 position, float? pitchStepMultiplier = null)
    {
        if (soundId == SoundId.None || world.IsDestroyed || runtimeData.Gameplay.SoundsCooldowns.ContainsKey(soundId))
            return;

        if (tempSources.GetEntitiesCount() < MaxTempSources)
            PlaySoundWithTempSource(soundId, pitchStepMultiplier, position);
    }
}
