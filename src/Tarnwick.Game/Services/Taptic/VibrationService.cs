/*
 * Stands between the game's vibration types and the device's haptic presets. Init must run before
 * anything else touches the switch, because the switch lives in the shared settings. PlayVibration
 * checks it on each call, then translates the type and plays it.
 */
namespace Tarnwick.Game;

/// <summary>Plays the game's vibrations on the device, while the player's switch is on.</summary>
public sealed class VibrationService : SceneComponent
{
    private SettingsData settingsData = null!;

    public bool IsVibrationOn
    {
        get => settingsData.IsVibrationOn;
        set
        {
            // Setting the same value again writes no settings file.
            if (settingsData.IsVibrationOn == value)
                return;

            settingsData.IsVibrationOn = value;
            Shared<PlayerSettingsService>.Get().SaveSettings();
        }
    }

    public void Init()
    {
        settingsData = Shared<SettingsData>.Get();
        // Turns the switch off, and saves that, on a device without haptics; it can never turn it
        // on.
        IsVibrationOn &= Haptics.Current.IsSupported;
    }

    public void PlayVibration(VibrationType vibrationType)
    {
        if (IsVibrationOn)
            Haptics.Current.Play(GetPresetTypeByVibrationType(vibrationType));
    }

    /// <summary>
    /// Sets the saved switch and the device's own flag together.
    /// </summary>
    public void TurnOn() => Haptics.Current.IsEnabled = IsVibrationOn = true;

    public void TurnOff() => Haptics.Current.IsEnabled = IsVibrationOn = false;

    public static HapticPreset GetPresetTypeByVibrationType(VibrationType vibrationType)
    {
        var preset = vibrationType switch
        {
            VibrationType.VeryLight => HapticPreset.Selection,
            VibrationType.Light => HapticPreset.LightImpact,
            VibrationType.Medium => HapticPreset.MediumImpact,
            VibrationType.Heavy => HapticPreset.HeavyImpact,
            VibrationType.Failure => HapticPreset.Failure,
            VibrationType.Rigid => HapticPreset.RigidImpact,
            _ => HapticPreset.None,
        };
        // None and unlisted values end up here: the error is logged and the None preset is still
        // returned.
        if (preset == HapticPreset.None)
            Log.Error($"Unsupported vibration type: {vibrationType}");
        return preset;
    }
}
