namespace Tarnwick.Game;

/// <summary>An emitter made for one sound, which must not loop: it goes back to its pool when the sound is over.</summary>
public record struct TempSoundSource(AudioSource AudioSource);

public sealed partial class PrefabsLookup
{
    partial void AddSoundSources() => Add(PrefabId.TempSoundSource, () =>
        new SceneObject(nameof(TempSoundSource))
            .With(new AudioSource { Output = GameMixer.Current.Sounds }, out var source)
            .Providing(new SoundsSourceProvider())
            .Providing(new TempSoundSource(source)));
}
