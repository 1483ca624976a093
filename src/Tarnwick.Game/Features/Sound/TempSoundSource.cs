namespace Tarnwick.Game;

/// <summary>An emitter made for one sound, which must not loop: it goes back to its pool when the sound is over.</summary>
public record struct TempSoundSource(AudioSource AudioSource);

internal static class TempSoundSourceTemplate
{
    public static SceneObject Build() =>
        new SceneObject(nameof(TempSoundSource))
            .With(new AudioSource { Output = GameMixer.Current.Sounds }, out var source)
            .Providing(new SoundsSourceProvider())
            .Providing(new TempSoundSource(source));
}
