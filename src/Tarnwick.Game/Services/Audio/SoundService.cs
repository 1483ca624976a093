namespace Tarnwick.Game;

/// <summary>Starts sounds on audio sources, owns those of the interface, and switches all effects on and off.</summary>
public sealed class SoundService : SceneComponent
{
    public required AudioMixer AudioMixer { get; init; }
    public required AudioSource[] UiAudioSources { get; init; }

    public bool IsSoundsOn
    {
        get => Shared<SettingsData>.Get().IsSoundsOn;
        set
        {
            Shared<SettingsData>.Get().IsSoundsOn = value;
            Shared<PlayerSettingsService>.Get().SaveSettings();
        }
    }

    public void Init() => SetVolumeEnabled(IsSoundsOn);

    /// <summary>Only the faders move: sounds that are switched off still take their channels and their time.</summary>
    public void SetVolumeEnabled(bool isEnabled)
    {
        AudioMixer.SetVolume(GameMixer.UiVolume, GameMixer.Decibels(isEnabled));
        AudioMixer.SetVolume(GameMixer.SoundsVolume, GameMixer.Decibels(isEnabled));
    }

    public void TurnOn() => Turn(true);

    public void TurnOff() => Turn(false);

    public void PlaySound(AudioSource audioSource, Sound sound, float? customPitch = null)
    {
        audioSource.Pitch = customPitch ?? 1;
        audioSource.Clip = sound.AudioClipVariants[Rng.Int(0, sound.AudioClipVariants.Length)];
        audioSource.Priority = (int)sound.Priority;
        audioSource.IsLooped = sound.IsLooped;
        audioSource.Volume = sound.Volume;
        audioSource.Play(sound.Delay > Sound.NegligibleTime ? sound.Delay : 0);
    }

    /// <summary>Always at pitch 1 and without cooldown. A sound that finds no source free or less important is dropped.</summary>
    public void PlayUiSound(Sound sound)
    {
        if ((Array.Find(UiAudioSources, source => !source.IsPlaying) ?? Array.Find(UiAudioSources, sound.Outranks)) is { } chosen)
            PlaySound(chosen, sound);
    }

    public void StopSound(AudioSource audioSource) => audioSource.Stop();

    private void Turn(bool isOn)
    {
        SetVolumeEnabled(isOn);
        IsSoundsOn = isOn;
    }
}
