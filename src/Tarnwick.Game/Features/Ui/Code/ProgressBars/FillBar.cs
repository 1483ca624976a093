namespace Tarnwick.Game;

/// <summary>A bar that moves to the fill it is asked for at a steady speed. A new request replaces the last.</summary>
public abstract class FillBar : SceneComponent
{
    public bool IsFilling { get; protected set; }
    public float ResultFill { get; private set; }

    protected float CurrentFill { get; set; }

    /// <summary>Fill a second.</summary>
    protected abstract float Speed { get; }

    protected void StartFilling(float target) => (ResultFill, IsFilling) = (target, !Mathf.Approximately(target, CurrentFill));

    protected abstract void SetFill(float value);

    /// <summary>After each frame's move.</summary>
    protected virtual void OnMoved(bool hasArrived) { }

    protected override void OnFrame()
    {
        if (!IsFilling)
            return;

        var next = Mathf.MoveTowards(CurrentFill, ResultFill, Speed * Time.Delta);
        IsFilling = !Mathf.Approximately(next, ResultFill);
        SetFill(IsFilling ? next : ResultFill);
        OnMoved(hasArrived: !IsFilling);
    }
}

/// <summary>A bar of one image, of which only a stretch is ever used.</summary>
public abstract class ImageFillBar : FillBar
{
    private const float SlowestSpeed = 0.01f;

    public required Image ProgressBarImage { get; init; }
    public float MinFill { get; set; } = 0.1f;
    public float MaxFill { get; set; } = 0.9f;

    /// <summary>Seconds from <see cref="MinFill"/> to <see cref="MaxFill"/>.</summary>
    public float FillTime { get; set; } = 1;

    public bool IsFill { get; protected set; }
    public float ActualFill => (CurrentFill - MinFill) / (MaxFill - MinFill);
    public float FillSpeed => FillTime > 0 ? MathF.Max(SlowestSpeed, (MaxFill - MinFill) / FillTime) : SlowestSpeed;

    protected override float Speed => FillSpeed;

    protected void MoveTo(float target)
    {
        StartFilling(target);
        IsFill = !IsFilling;
    }
}
