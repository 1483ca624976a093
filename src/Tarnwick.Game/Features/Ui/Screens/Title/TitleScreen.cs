namespace Tarnwick.Game;

/// <summary>The loading view, shown from early start-up until the first mode has been entered.</summary>
public sealed class TitleScreen : SceneComponent
{
    // TODO: the progress points, the labels and the hide animation.
    private LoadHandle? handle;
    private int filledPoints;

    /// <summary>Takes over the load of its own template.</summary>
    public void Init(LoadHandle templateHandle) => handle = templateHandle;

    public void Show() { }

    /// <returns>The seconds after which it is out of sight.</returns>
    public float Hide() => 0.1f;

    public void IncrementStartupStep(string? stepName)
    {
        filledPoints++;
        if (!string.IsNullOrEmpty(stepName))
            LoadingLog.Mark($"Step \"{stepName}\" ({filledPoints}) finished.");
    }

    protected override void OnDestroy() => handle?.Release();
}
