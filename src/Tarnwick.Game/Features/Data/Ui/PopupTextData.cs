namespace Tarnwick.Game;

/// <summary>Where floating texts appear, and how long they stay.</summary>
public sealed class PopupTextData
{
    public Vector3 GlobalOffset { get; init; }
    public PopupTextDurationData[] PopupTextDurationData { get; init; } = [];
    public Dictionary<PopupTextAnimationType, float> DefaultDurations { get; private set; } = [];

    public void Init() => DefaultDurations = PopupTextDurationData.ToDictionary(row => row.AnimationType, row => row.Duration);
}

/// <summary>The seconds that one animation of a floating text takes.</summary>
public readonly record struct PopupTextDurationData(PopupTextAnimationType AnimationType, float Duration);
