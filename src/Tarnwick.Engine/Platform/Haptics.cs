namespace Tarnwick.Engine;

/// <summary>The shapes of vibration that a device knows.</summary>
public enum HapticPreset
{
    None,
    Selection,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    Failure,
}

/// <summary>The device's vibration. A desktop has none, but reports support so that the player's switch keeps its place.</summary>
public sealed class Haptics
{
    private static readonly EngineLocal<Haptics> Local = new(() => new Haptics());

    public static Haptics Current => Local.Value;

    public event Action<HapticPreset>? Played;

    public bool IsSupported { get; set; } = true;
    public bool IsEnabled { get; set; } = true;

    public void Play(HapticPreset preset)
    {
        if (IsSupported && IsEnabled && preset != HapticPreset.None)
            Played?.Invoke(preset);
    }
}
