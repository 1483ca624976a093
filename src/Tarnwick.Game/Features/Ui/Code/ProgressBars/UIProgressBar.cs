/*
 * Clamps the requested fill to the range from MinFill to MaxFill, then jumps there or leaves the
 * move to the frame step of FillBar. Both ways write through SetFill, which paints the image and
 * reports the value.
 */
namespace Tarnwick.Game;

/// <summary>A plain fill bar.</summary>
public sealed class UIProgressBar : ImageFillBar
{
    public event Action<float>? OnFillValueChange;

    /// <summary>A move has arrived.</summary>
    public event Action<UIProgressBar>? OnFillEnd;

    /// <summary>The bar has the fill that was asked for, by a move or by a jump.</summary>
    public event Action<UIProgressBar>? OnFillEndEvent;

    public event Action<UIProgressBar>? OnFillMaxEnd;

    public bool IsRevertFill { get; init; }
    public float ProgressBarFill { get => CurrentFill; set => SetFill(value); }

    public void UpdateFill(float factor, bool immediately = false)
    {
        var target = Math.Clamp(factor, MinFill, MaxFill);
        if (!immediately)
        {
            // A target that the bar already shows starts no move, so no end event follows.
            MoveTo(target);
            return;
        }

        IsFilling = false;
        SetFill(target);
        OnFillEndEvent?.Invoke(this);
    }

    protected override void OnCreate() => SetFill(MinFill);

    /// <summary>
    /// Only the image is mirrored: a fill of 0.3 is painted as 0.7, while CurrentFill and the event
    /// keep 0.3.
    /// </summary>
    protected override void SetFill(float value)
    {
        (CurrentFill, ProgressBarImage.FillAmount) = (value, IsRevertFill ? 1 - value : value);
        OnFillValueChange?.Invoke(value);
    }

    protected override void OnMoved(bool hasArrived)
    {
        if (hasArrived)
        {
            OnFillEnd?.Invoke(this);
            OnFillEndEvent?.Invoke(this);
        }

        if (!Mathf.Approximately(CurrentFill, MaxFill))
            return;

        (IsFilling, IsFill) = (false, true);
        OnFillMaxEnd?.Invoke(this);
    }
}
