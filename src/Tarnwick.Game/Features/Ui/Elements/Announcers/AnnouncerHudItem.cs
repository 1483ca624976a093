namespace Tarnwick.Game;

/// <summary>One floating text. It destroys itself when it has faded.</summary>
public sealed class AnnouncerHudItem : SceneComponent
{
    private const float Rise = 100;
    private const float FadeShare = 0.2f;

    private Tween showSequence;

    public required SceneObject Background { get; init; }
    public required LocalizedUiTextLabel LocalizedAnnouncerLabel { get; init; }

    /// <param name="start">Local to the zone. A text that would stick out at a side is moved in.</param>
    public void Init(UiRect zone, Vector3 start, string text, float duration, bool isWithBackground)
    {
        LocalizedAnnouncerLabel.ForcedLocalize(text, isText: true);
        Background.SetActive(isWithBackground);
        var rect = this.Rect;
        rect.RebuildLayout();
        var reach = MathF.Max(0, (zone.Width - rect.Width) / 2);
        rect.LocalPosition = start with { X = Math.Clamp(start.X, -reach, reach) };

        var group = Object.Get<UiGroup>();
        var fade = duration * FadeShare;
        showSequence = Tween.Sequence()
            .Chain(Tween.AnchoredPosition(rect, Axis.Y, rect.AnchoredPosition.Y + Rise, duration, Ease.Linear))
            .Insert(0, Tween.Alpha(group, 1, fade))
            .Insert(duration - fade, Tween.Alpha(group, 0, fade))
            .OnComplete(Object.Destroy);
    }

    public void Shutdown()
    {
        showSequence.Complete();
        if (Exists)
            Object.Destroy();
    }
}
