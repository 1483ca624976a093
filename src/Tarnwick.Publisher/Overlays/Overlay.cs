namespace Tarnwick.Publisher;

/// <summary>A card that covers the game until the player says yes or no. It runs on real time, whatever the game's does.</summary>
public class Overlay : SceneComponent
{
    public const float RiseSeconds = 0.28f;

    private const float FadeSeconds = 0.15f;
    private const float RiseDistance = 140;

    /// <summary>Raised once: true for <see cref="AcceptButton"/>.</summary>
    internal event Action<bool>? Answered;

    internal event Action? Gone;

    public required Button DismissButton { get; init; }

    /// <summary>Null on a card that offers nothing.</summary>
    public Button? AcceptButton { get; init; }

    public required UiGroup Group { get; init; }
    public required SceneObject Card { get; init; }

    protected override void OnCreate()
    {
        DismissButton.Clicked += () => Answer(false);
        AcceptButton?.Clicked += () => Answer(true);

        var rest = Card.Rect.AnchoredPosition;
        Group.Alpha = 0;
        Card.Shifted(0, -RiseDistance);
        Tween.Alpha(Group, 1, FadeSeconds).Unscaled();
        Tween.AnchoredPosition(Card.Rect, rest, RiseSeconds, Ease.OutCubic).Unscaled();
    }

    protected override void OnDestroy() => Gone?.Invoke();

    // While it fades it still stops taps, so the second half of a double click reaches neither the card nor the game.
    private void Answer(bool isAccepted)
    {
        Group.IsInteractable = false;
        Tween.StopAll(Group);
        Tween.Alpha(Group, 0, FadeSeconds).Unscaled().OnComplete(Object.Destroy);
        Answered?.Invoke(isAccepted);
    }
}
