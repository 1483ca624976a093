namespace Tarnwick.Game;

/// <summary>One audio source of an emitter, and the sound that holds it; <see cref="SoundId.None"/> when it is free.</summary>
public record struct SoundChannel(int SoundId, AudioSource AudioSource);

/// <summary>A scene object that emits sounds.</summary>
public record struct SoundsSource(SoundChannel[] SoundChannels);

/// <summary>Makes a channel of each audio source on its object.</summary>
public sealed class SoundsSourceProvider : MonoProvider<SoundsSource>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        Component.SoundChannels = [.. Object.Components.OfType<AudioSource>().Select(source => new SoundChannel(SoundId.None, source))];
        base.Prepare(hybridEntity);
    }
}
