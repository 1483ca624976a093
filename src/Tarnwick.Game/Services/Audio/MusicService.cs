/*
 * Keeps the music fader and the saved setting in step: start-up applies the stored value, and
 * turning on or off moves the fader, then stores the choice.
 */
namespace Tarnwick.Game;

/// <summary>Plays the music across all modes. The player's switch only moves its fader.</summary>
public sealed class MusicService : PlaylistPlayer
{
    public required AudioMixer AudioMixer { get; init; }

    public bool IsMusicOn
    {
        get => Shared<SettingsData>.Get().IsMusicOn;
        set
        {
            // Assigning saves at once but leaves the fader alone; TurnOn and TurnOff do both.
            Shared<SettingsData>.Get().IsMusicOn = value;
            Shared<PlayerSettingsService>.Get().SaveSettings();
        }
    }

    public void Init() => SetVolumeEnabled(IsMusicOn);

    public void SetVolumeEnabled(bool isEnabled) => AudioMixer.SetVolume(GameMixer.MusicVolume, GameMixer.Decibels(isEnabled));

    public void TurnOn() => Turn(true);

    public void TurnOff() => Turn(false);

    private void Turn(bool isOn)
    {
        SetVolumeEnabled(isOn);
        IsMusicOn = isOn;
    }
}
