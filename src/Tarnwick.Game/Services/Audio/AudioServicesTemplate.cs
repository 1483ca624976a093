/*
 * Builds one scene object with three children, one for each audio service, all wired to the
 * current mixer. Ambient noise goes through the sounds group, so the switch for sound effects
 * silences it and the music switch does not.
 */
namespace Tarnwick.Game;

/// <summary>The first scene's sound, music and ambient services, with their sources.</summary>
public static class AudioServicesTemplate
{
    /// <summary>
    /// With ten interface sounds playing, another must outrank one of them or it is dropped.
    /// </summary>
    private const int UiSourceCount = 10;

    public static SceneObject Build() =>
        new SceneObject("Audio").Holding(Sounds(GameMixer.Current), Music(GameMixer.Current), Ambient(GameMixer.Current));

    private static SceneObject Sounds(GameMixer mixer)
    {
        var root = new SceneObject(nameof(SoundService));
        // Spreading into an array runs the query once, so the service holds the very sources that
        // were added to the object.
        AudioSource[] sources = [.. Enumerable.Range(0, UiSourceCount).Select(_ => root.Add(new AudioSource { Output = mixer.Ui }))];
        return root.With(new SoundService { AudioMixer = mixer.Mixer, UiAudioSources = sources });
    }

    private static SceneObject Music(GameMixer mixer) =>
        new SceneObject(nameof(MusicService))
            .With(new AudioSource { Output = mixer.Music, IsLooped = true }, out var source)
            .With(new MusicService { AudioMixer = mixer.Mixer, AudioSource = source });

    private static SceneObject Ambient(GameMixer mixer) =>
        new SceneObject(nameof(AmbientService))
            .With(new AudioSource { Output = mixer.Sounds, IsLooped = true }, out var source)
            .With(new AmbientService { AudioSource = source });
}
