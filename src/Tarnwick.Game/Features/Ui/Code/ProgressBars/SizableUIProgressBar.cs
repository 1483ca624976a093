namespace Tarnwick.Game;

/// <summary>A bar of pieces along one axis: a cap at either end, the filled part, and a marker at the front of the fill.</summary>
public class SizableUIProgressBar : FillBar
{
    protected const float Full = 100;

    public Image? ProgressBarPrefixImage { get; init; }
    public required Image ProgressBarImage { get; init; }
    public Image? ProgressBarPostfixImage { get; init; }
    public Image? ProgressEdgeImage { get; init; }
    public bool IsVertical { get; init; }
    public bool IsInverted { get; init; }

    /// <summary>The marker shows only between the ends.</summary>
    public bool IsHidingEdge { get; set; }

    public float StartVisiblePercent { get; init; } = 0.05f;
    public float EndVisiblePercent { get; init; } = 99.5f;

    /// <summary>Bars a second.</summary>
    public float FillSpeed { get; init; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float ProgressBarFill { get => CurrentFill; set => CurrentFill = value; }

    protected override float Speed => FillSpeed;

    /// <param name="color">The default leaves the images their own colours.</param>
    public void Init(float percent, Color color = default, bool withEdge = false)
    {
        SetFill(percent / Full);
        if (color == default)
            return;

        var edge = withEdge ? ProgressEdgeImage : null;
        foreach (var image in (ReadOnlySpan<Image?>)[ProgressBarPrefixImage, ProgressBarImage, ProgressBarPostfixImage, edge])
            image?.Color = color;
    }

    public void UpdatePercent(float percent, bool immediately = false)
    {
        var target = Mathf.Clamp01(percent / Full);
        if (immediately)
            SetFill(target);
        StartFilling(target);
    }

    public void SetPercent(float percent)
    {
        var (isStarted, isComplete) = (percent >= StartVisiblePercent, percent > EndVisiblePercent);
        var part = Mathf.InverseLerp(StartVisiblePercent, EndVisiblePercent, percent);
        var isAtEnd = Mathf.Approximately(part, 0) || Mathf.Approximately(part, 1);
        ProgressBarImage.FillAmount = IsInverted ? 1 - part : part;
        ProgressBarImage.Object.SetActive(isStarted);
        ProgressBarPrefixImage?.Object.SetActive(isStarted);
        ProgressBarPostfixImage?.Object.SetActive(isComplete);
        if (ProgressEdgeImage is not { Rect: var edge })
            return;

        var axis = IsVertical ? Axis.Y : Axis.X;
        var front = (ProgressBarPrefixImage?.Rect.Size.Along(axis) ?? 0) + part * ProgressBarImage.Rect.Size.Along(axis);
        edge.AnchoredPosition = edge.AnchoredPosition.With(axis, front);
        edge.Object.SetActive(isStarted && !isComplete && !(IsHidingEdge && isAtEnd));
    }

    protected override void SetFill(float value)
    {
        CurrentFill = value;
        SetPercent(value * Full);
    }
}

/// <summary>A bar that is divided into equal cells.</summary>
public sealed class CellableUiProgressBar : SizableUIProgressBar
{
    private float step;

    public void Init(int cellCount) => step = Full / cellCount;

    /// <param name="amount">How much of the next cell is filled, from 0 to 1.</param>
    public void UpdateProgress(int cell, float amount) => UpdatePercent((cell + amount) * step, immediately: true);
}
