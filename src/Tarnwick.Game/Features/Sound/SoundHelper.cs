/*
 * Turns each call into a request component on a new entity, which SoundSystem reads and removes in
 * its next run. The overloads without a world fetch the shared one and pass it to their twins, and
 * every path ends in Ask. The optional forms filter out the None id first, so callers can pass an
 * unset sound without a check of their own.
 */
namespace Tarnwick.Game;

/// <summary>Asks for sounds, for code that gets no injection. Between two modes there is no world to ask, and nothing is played.</summary>
public static class SoundHelper
{
    /// <summary>
    /// Looked up at each call and not kept, so a request goes to the world that is shared at that
    /// moment.
    /// </summary>
    private static EcsWorld? SharedWorld => Shared<EcsWorld>.Find();

    public static void PlayUiSound(int soundId) => PlayUiSound(SharedWorld, soundId);

    public static void PlayUiSound(EcsWorld? world, int soundId) => Ask(world, new PlayUiSoundRequest(soundId));

    public static void PlaySound(int soundId, PackedEntity sourceEntity, float? pitchStepMultiplier = null) =>
        PlaySound(SharedWorld, soundId, sourceEntity, pitchStepMultiplier);

    public static void PlaySound(EcsWorld? world, int soundId, PackedEntity sourceEntity, float? pitchStepMultiplier = null) =>
        Ask(world, new PlaySoundRequest(sourceEntity, soundId, pitchStepMultiplier));

    public static void StopSound(int soundId, PackedEntity sourceEntity) => StopSound(SharedWorld, soundId, sourceEntity);

    public static void StopSound(EcsWorld? world, int soundId, PackedEntity sourceEntity) =>
        Ask(world, new StopSoundRequest(sourceEntity, soundId));

    public static void TryPlaySound(int soundId, PackedEntity sourceEntity) => TryPlaySound(SharedWorld, soundId, sourceEntity);

    /// <summary>For optional sounds: <see cref="SoundId.None"/> plays nothing.</summary>
    public static void TryPlaySound(EcsWorld? world, int soundId, PackedEntity sourceEntity)
    {
        // Without this test the None id would reach LookUp in SoundSystem, which logs an error for
        // it.
        if (soundId != SoundId.None)
            PlaySound(world, soundId, sourceEntity);
    }

    public static void TryStopSound(int soundId, PackedEntity sourceEntity) => TryStopSound(SharedWorld, soundId, sourceEntity);

    public static void TryStopSound(EcsWorld? world, int soundId, PackedEntity sourceEntity)
    {
        if (soundId != SoundId.None)
            StopSound(world, soundId, sourceEntity);
    }

    /// <summary>A reward has reached its counter.</summary>
    public static void PlayRewardSound(Reward? reward) =>
        PlayUiSound(reward.IsGemReward() ? SoundId.RewardCompleteGem : SoundId.RewardCompleteBooster);

    private static void Ask<T>(EcsWorld? world, T request)
        where T : struct
    {
        // The pattern fails for null as well as for a destroyed world, so one test covers both
        // cases.
        if (world is { IsDestroyed: false })
            world.NewEntityWith(request);
    }
}
