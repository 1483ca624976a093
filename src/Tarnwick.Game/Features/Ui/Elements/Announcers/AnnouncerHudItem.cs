namespace Tarnwick.Game;

/// <summary>One floating text. It destroys itself when it has faded.</summary>
public sealed class AnnouncerHudItem : SceneComponent
{
    private const float Rise = 100;
    private const float FadeShare = 0.2f;

    /// <summary>Room left between an announcement and a dialog that it has made way for.</summary>
    private const float DialogGap = 24;

    private Tween showSequence;
    private Rect zoneBounds;
    private Vector3 start;
    private float risen;
    private float lift;

    public required SceneObject Background { get; init; }
    public required LocalizedUiTextLabel LocalizedAnnouncerLabel { get; init; }

    /// <summary>A dialog lies over its whole way and leaves no room beside it, so only the dialog can be read.</summary>
    public bool IsBuried { get; private set; }

    /// <param name="start">Local to the zone. A text that would stick out at a side is moved in.</param>
    public void Init(UiRect zone, Vector3 start, string text, float duration, bool isWithBackground)
    {
        LocalizedAnnouncerLabel.ForcedLocalize(text, isText: true);
        Background.SetActive(isWithBackground);
        var rect = this.Rect;
        rect.RebuildLayout();
        var reach = MathF.Max(0, (zone.Width - rect.Width) / 2);
        (zoneBounds, this.start) = (zone.Bounds, start with { X = Math.Clamp(start.X, -reach, reach) });
        Place();

        var group = Object.Get<UiGroup>();
        var fade = duration * FadeShare;
        showSequence = Tween.Sequence()
            .Chain(Tween.Value(0, Rise, duration, value =>
            {
                risen = value;
                Place();
            }, Ease.Linear, target: rect))
            .Insert(0, Tween.Alpha(group, 1, fade))
            .Insert(duration - fade, Tween.Alpha(group, 0, fade))
            .OnComplete(Object.Destroy);
    }

    /// <summary>
    /// Moves the whole way of the text off a dialog that opened over it, local to the zone: to the dialog's nearer edge, under it or
    /// above it, so that it reads in front of the dim beside the dialog rather than across it.
    /// </summary>
    public void KeepClearOf(Rect dialog)
    {
        var (halfWidth, halfHeight) = (this.Rect.Width / 2, this.Rect.Height / 2);
        var (low, high) = (start.Y + lift - halfHeight, start.Y + lift + Rise + halfHeight);
        if (start.X + halfWidth <= dialog.Min.X || start.X - halfWidth >= dialog.Max.X
            || high + DialogGap <= dialog.Min.Y || low - DialogGap >= dialog.Max.Y)
            return;

        var under = dialog.Min.Y - DialogGap - Rise - halfHeight - start.Y;
        var over = dialog.Max.Y + DialogGap + halfHeight - start.Y;
        var fitsUnder = start.Y + under - halfHeight >= zoneBounds.Min.Y;
        var fitsOver = start.Y + over + Rise + halfHeight <= zoneBounds.Max.Y;
        var prefersUnder = start.Y + lift < dialog.Center.Y;
        if (fitsUnder && (prefersUnder || !fitsOver))
            lift = under;
        else if (fitsOver)
            lift = over;
        else
            IsBuried = true;
        Place();
    }

    public void Shutdown()
    {
        showSequence.Complete();
        if (Exists)
            Object.Destroy();
    }

    private void Place() => this.Rect.LocalPosition = start + new Vector3(0, lift + risen, 0);
}
