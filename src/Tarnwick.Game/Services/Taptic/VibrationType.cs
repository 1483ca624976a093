namespace Tarnwick.Game;

/// <summary>The strengths of vibration that the game asks for.</summary>
public enum VibrationType
{
    None = 0,
    VeryLight = 1,
    Light = 2,
    Medium = 3,
    Heavy = 4,
    Failure = 5,
    Rigid = 6,
}

/// <summary>Asks for a vibration that no sound brings with it.</summary>
public record struct PlayVibrationRequest(VibrationType VibrationType);
