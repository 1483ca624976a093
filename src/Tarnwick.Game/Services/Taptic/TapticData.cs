namespace Tarnwick.Game;

/// <summary>What a vibration cooldown is authored for.</summary>
public enum VibrationAction
{
    None = 0,
    Standard = 1,
}

/// <summary>The tuning of vibrations.</summary>
public sealed class TapticData : DataSection
{
    /// <summary>Seconds. No vibration is held back by them.</summary>
    public Dictionary<VibrationAction, float> Cooldowns { get; init; } = [];
}
