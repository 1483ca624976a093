namespace Tarnwick.Game;

/// <summary>How long notification hints stay.</summary>
public sealed class UiNotificationHintsData
{
    private Dictionary<HintId, float> durations = [];

    public float DefaultDuration { get; init; } = 1.5f;
    public HintDurationData[] ShowDurations { get; init; } = [];

    public void Init() => durations = ShowDurations.ToDictionary(hint => hint.Id, hint => hint.ShowDuration);

    public float GetDuration(HintId hintId) => durations.GetValueOrDefault(hintId, DefaultDuration);
}

/// <summary>The seconds that one kind of hint stays.</summary>
public readonly record struct HintDurationData(HintId Id, float ShowDuration);
