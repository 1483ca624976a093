/*
 * Serves the sound requests of one world in a fixed order: it refreshes the channels, counts the
 * cooldowns down, then handles interface sounds, plays and stops, and last looks for temporary
 * sources that have fallen silent. Requests live for one run only, whether or not they led to a
 * sound. Play picks a channel on the emitter and may start a cooldown, which is kept in the
 * runtime data, where SoundLogic reads it too. Stops come after plays, so a stop also reaches a
 * sound that was started in the same run.
 */
namespace Tarnwick.Game;

/// <summary>Plays and stops the sounds that this frame asked for, and lets go of the temporary sources that are done.</summary>
public sealed class SoundSystem : IEcsRunSystem
{
    /// <summary>
    /// Array.FindIndex returns -1 when nothing matches, so its results are compared with this
    /// directly.
    /// </summary>
    private const int NoChannel = -1;

    private readonly RuntimeData runtimeData = null!;
    private readonly AudioData audioData = null!;
    private readonly SoundService soundService = null!;
    private readonly EcsQuery<SoundsSource> sourcesQuery = null!;
    private readonly EcsQuery<TempSoundSource> tempSourcesQuery = null!;
    private readonly EcsQuery<PlayUiSoundRequest> uiRequestsQuery = null!;
    private readonly EcsQuery<PlaySoundRequest> playRequestsQuery = null!;
    private readonly EcsQuery<StopSoundRequest> stopRequestsQuery = null!;
    private readonly EcsPool<SoundsSource> sources = null!;
    private readonly EcsPool<TempSoundSource> tempSources = null!;
    private readonly EcsPool<PlayUiSoundRequest> uiRequests = null!;
    private readonly EcsPool<PlaySoundRequest> playRequests = null!;
    private readonly EcsPool<StopSoundRequest> stopRequests = null!;
    private readonly EcsPool<DestroyRequest> destroyRequests = null!;

    private StructsDictionary<int, SoundCooldown> Cooldowns => runtimeData.Gameplay.SoundsCooldowns;

    public void Run()
    {
        // Must come before the plays: a finished sound gives up its id here, and a loop that still
        // held its id would be refused a restart.
        foreach (var entity in sourcesQuery)
            RefreshChannels(entity);
        CountDownCooldowns();

        foreach (var entity in uiRequestsQuery)
            Play(uiRequests.Get(entity));
        uiRequestsQuery.RemoveAllEntities();

        foreach (var entity in playRequestsQuery)
            Play(playRequests.Get(entity));
        playRequestsQuery.RemoveAllEntities();

        foreach (var entity in stopRequestsQuery)
            Stop(stopRequests.Get(entity));
        stopRequestsQuery.RemoveAllEntities();

        // Checked after the plays, so a new source has had its chance to start. One whose sound
        // was refused is silent and goes at once.
        foreach (var entity in tempSourcesQuery)
        {
            if (!tempSources.Get(entity).AudioSource.IsPlaying)
                destroyRequests.GetOrAdd(entity);
        }
    }

    private void RefreshChannels(int entity)
    {
        // Taken by reference, so the new id is written into the array and not into a copy.
        foreach (ref var channel in sources.Get(entity).SoundChannels.AsSpan())
        {
            if (!channel.AudioSource.IsPlaying)
                channel.SoundId = SoundId.None;
            // An emitter that is about to go is silenced on each channel, and Play turns down
            // further requests for it.
            if (!destroyRequests.Has(entity))
                continue;

            soundService.StopSound(channel.AudioSource);
            channel.AudioSource.Clip = null;
        }
    }

    private void CountDownCooldowns()
    {
        // Runs backwards because a removal then disturbs only entries that are already counted.
        // The index is a position here, while ContainsKey takes a sound id.
        for (var i = Cooldowns.Count - 1; i >= 0; i--)
        {
            var left = Cooldowns[i].Cooldown - Time.Delta;
            // With 0.05 s left and frames of 0.016 s, the entry goes in the fourth run, when the
            // rest would be -0.014.
            if (left <= 0)
                Cooldowns.RemoveAt(i);
            else
                Cooldowns[i] = Cooldowns[i] with { Cooldown = left };
        }
    }

    private void Play(PlayUiSoundRequest request)
    {
        // Interface sounds are not held to the cooldowns or the channel choice that apply to
        // emitters.
        if (LookUp(request.SoundId) is { } sound)
            soundService.PlayUiSound(sound);
    }

    private void Play(PlaySoundRequest request)
    {
        // The emitter may have gone since the request was made, so the packed entity is resolved
        // only now.
        if (!sources.TryResolve(request.SoundsSourceEntity, out var entity) || destroyRequests.Has(entity))
            return;
        // The cooldown belongs to the sound and not to the emitter: of two emitters that ask for
        // it in one run, the second is refused if the first started a cooldown.
        if (LookUp(request.SoundId) is not { } sound || Cooldowns.ContainsKey(sound.Id))
            return;

        var channels = sources.Get(entity).SoundChannels;
        var index = GetTargetSoundChannelIndex(channels, sound);
        if (index == NoChannel)
            return;

        soundService.PlaySound(channels[index].AudioSource, sound, GetPitch(request, sound));
        // Starts only once a channel was found, so a request that is dropped doesn't block the
        // next one.
        if (sound.Cooldown > Sound.NegligibleTime)
            Cooldowns.Add(new SoundCooldown(sound.Id, sound.Cooldown));
        channels[index].SoundId = sound.Id;
    }

    private void Stop(StopSoundRequest request)
    {
        if (!sources.TryResolve(request.SoundsSourceEntity, out var entity))
            return;

        var channels = sources.Get(entity).SoundChannels;
        // The playing test passes over a channel that an earlier request in this run stopped,
        // since it keeps its id until the next refresh. Two requests can thus stop two channels
        // with the same sound.
        var index = Array.FindIndex(channels, channel => channel.SoundId == request.SoundId && channel.AudioSource.IsPlaying);
        if (index != NoChannel)
            soundService.StopSound(channels[index].AudioSource);
    }

    private Sound? LookUp(int soundId)
    {
        if (soundId != SoundId.None)
            return audioData.SoundsLookup[soundId];

        Log.Error("Trying to play sound with id None");
        return null;
    }

    // A sound takes its own channel again, else a free one, else one from a lesser sound. A loop is never restarted.
    private static int GetTargetSoundChannelIndex(SoundChannel[] channels, Sound sound)
    {
        var own = sound.IsNotUniqueChannel ? NoChannel : Array.FindIndex(channels, channel => channel.SoundId == sound.Id);
        if (own != NoChannel)
            return sound.IsLooped ? NoChannel : own;

        // Free means silent, whatever id the channel has. If all are busy, the first that the
        // sound outranks is cut off, and if there is none the request is dropped.
        var free = Array.FindIndex(channels, channel => !channel.AudioSource.IsPlaying);
        return free != NoChannel ? free : Array.FindIndex(channels, channel => sound.Outranks(channel.AudioSource));
    }

    private float GetPitch(PlaySoundRequest request, Sound sound)
    {
        // Given steps win over a random pitch: with a PitchStep of 0.05, 3 steps give 1.15, and 0
        // steps give exactly 1.
        if (request.PitchStepMultiplier is { } steps)
            return 1 + sound.PitchStep * steps;

        return sound.IsRandomPitch ? Rng.Float(audioData.LowPitchRange, audioData.HighPitchRange) : 1;
    }
}
