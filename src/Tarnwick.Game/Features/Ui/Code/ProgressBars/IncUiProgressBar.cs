namespace Tarnwick.Game;

/// <summary>A bar that fills round after round: the whole part of its value counts the rounds, and the image shows the rest.</summary>
public sealed class IncUiProgressBar : ImageFillBar
{
    /// <summary>Another round has begun.</summary>
    public event Action<IncUiProgressBar>? OnStepFill;

    public event Action<IncUiProgressBar>? OnFillEnd;

    public void UpdateFill(float factor, bool immediately = false)
    {
        var rounds = MathF.Floor(factor);
        var target = rounds + Math.Clamp(factor - rounds, MinFill, MaxFill);
        if (!immediately)
        {
            MoveTo(target);
            return;
        }

        IsFilling = false;
        SetFill(target);
        OnFillEnd?.Invoke(this);
    }

    protected override void SetFill(float value)
    {
        var (rounds, roundsBefore) = (MathF.Floor(value), MathF.Floor(CurrentFill));
        (CurrentFill, ProgressBarImage.FillAmount) = (value, value - rounds);
        if (rounds != roundsBefore)
            OnStepFill?.Invoke(this);
    }

    protected override void OnMoved(bool hasArrived)
    {
        if (hasArrived)
            OnFillEnd?.Invoke(this);
    }
}
