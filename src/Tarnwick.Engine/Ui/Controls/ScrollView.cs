namespace Tarnwick.Engine;

/// <summary>Slides a content larger than itself by drag and wheel. A drag takes over from a press on a button within it.</summary>
public sealed class ScrollView : Control
{
    /// <summary>Canvas units per notch of the wheel.</summary>
    public const float WheelStep = 160;

    private const float Friction = 5;
    private const float RestSpeed = 10;
    private const float Stretchiness = 0.35f;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 20;

    private float speed;
    private float lastOffset;
    private (float Pointer, float Offset)? grip;

    /// <summary>A child that is anchored and pivoted at the edge where the list begins: the top, or the left.</summary>
    public required UiRect Content { get; init; }

    public Axis Axis { get; init; } = Axis.Y;

    public float MaxOffset => MathF.Max(0, (Content.Size - this.Rect.Size).Along(Axis));

    /// <summary>How far the list is scrolled from its beginning, in canvas units.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Along(Axis) * Forward;
        private set => Content.AnchoredPosition = Content.AnchoredPosition.With(Axis, value * Forward);
    }

    /// <summary>The direction in which the content moves as the list advances.</summary>
    private float Forward => Axis == Axis.Y ? 1 : -1;

    /// <summary>Jumps to an offset and rests there; 0 is the beginning.</summary>
    public void ScrollTo(float offset)
    {
        this.Rect.RebuildLayout();
        (Offset, speed) = (Math.Clamp(offset, 0, MaxOffset), 0);
    }

    /// <summary>How far the list must advance for a part of it to stand in the middle of the view.</summary>
    public float DistanceTo(UiRect part) =>
        (this.Rect.Bounds.Center - this.Rect.InverseTransformPoint(part.WorldCenter).XY).Along(Axis) * Forward;

    internal void BeginDrag(Vector2 screen) => (grip, lastOffset, speed) = ((PointerAlong(screen), Offset), Offset, 0);

    internal void Drag(Vector2 screen)
    {
        if (grip is not var (pointer, offset))
            return;

        var wanted = offset + PointerAlong(screen) - pointer;
        Offset = float.Lerp(Math.Clamp(wanted, 0, MaxOffset), wanted, Stretchiness);
    }

    internal void EndDrag() => grip = null;

    /// <summary>Each notch is a push that glides one step.</summary>
    internal void Wheel(float notches) => speed -= notches * WheelStep * Friction;

    protected override void OnDisable() => (grip, speed) = (null, 0);

    protected override void OnLateFrame()
    {
        var elapsed = Time.UnscaledDelta;
        if (elapsed <= 0)
            return;

        if (grip is null)
            Glide(elapsed);
        else
            speed = Mathf.Lerp(speed, (Offset - lastOffset) / elapsed, SpeedSmoothing * elapsed);
        lastOffset = Offset;
    }

    private float PointerAlong(Vector2 screen) => this.Rect.ScreenToLocal(screen).Along(Axis) * Forward;

    private void Glide(float elapsed)
    {
        var inside = Math.Clamp(Offset, 0, MaxOffset);
        if (Offset != inside)
        {
            var beyond = (Offset - inside) * MathF.Exp(-SpringRate * elapsed);
            (Offset, speed) = (MathF.Abs(beyond) < 0.5f ? inside : inside + beyond, 0);
            return;
        }

        var kept = MathF.Exp(-Friction * elapsed);
        var wanted = Offset + speed * (1 - kept) / Friction;
        Offset = Math.Clamp(wanted, 0, MaxOffset);
        speed = Offset != wanted || MathF.Abs(speed) < RestSpeed ? 0 : speed * kept;
    }
}
