namespace Tarnwick.Game;

/// <summary>The loading view, shown from early start-up until the first mode has been entered.</summary>
public sealed class TitleScreen : SceneComponent
{
    private const float HideMargin = 0.1f;

    private LoadHandle? handle;
    private float hideDuration;
    private int filledPoints;

    public required Animator Animator { get; init; }
    public required IReadOnlyList<Graphic> Points { get; init; }
    public required Color FillColor { get; init; }
    public required IReadOnlyList<LocalizedUiTextLabel> LocalizedLabels { get; init; }

    /// <summary>Takes over the load of its own template.</summary>
    public void Init(LoadHandle templateHandle) => handle = templateHandle;

    public void Show()
    {
        hideDuration = Animator.GetClipLength("Hide");
        foreach (var label in LocalizedLabels)
            label.ForcedLocalize();
    }

    /// <returns>The seconds after which it is out of sight.</returns>
    public float Hide()
    {
        Animator.Play("Hide");
        return hideDuration + HideMargin;
    }

    public void IncrementStartupStep(string? stepName)
    {
        if (filledPoints < Points.Count)
            Points[filledPoints++].Color = FillColor;
        if (!string.IsNullOrEmpty(stepName))
            LoadingLog.Mark($"Step \"{stepName}\" ({filledPoints}) finished.");
    }

    protected override void OnDestroy() => handle?.Release();
}
