/*
 * Runs a full-screen tutorial bubble and records in IsClosedButtonClicked that the player tapped
 * it. The tap does not hide the bubble here; the flag is there to be read from outside, and hiding
 * comes through CustomAppear. Call Setup before CustomAppear(true), because the wait it stores is
 * read when the show sequence is built. Setup and CustomAppear both clear the flag.
 */
namespace Tarnwick.Game;

/// <summary>The tutorial's speech bubble. It can be tapped away only once there was time to read it.</summary>
public sealed class TutorialFullScreenHintHudElement : HudElement
{
    private const float CloseLabelSeconds = 0.35f;
    private const float ShrinkShareOfHide = 0.75f;
    private const float FadeDelayShareOfHide = 0.4f;

    private readonly Services services = null!;
    private float waitBeforeCloseButtonShown;

    public override HudElementType HudElementType => HudElementType.TutorialBubbleHint;
    public bool IsClosedButtonClicked { get; private set; }

    public required UiRect BubbleRectTransform { get; init; }
    public UiRect? BubbleTailRectTransform { get; init; }
    public required LocalizedUiTextLabel LocalizedHintLabel { get; init; }
    public required Button CloseButton { get; init; }
    public required Transform CloseLabelTransform { get; init; }
    public required LocalizedUiTextLabel LocalizedCloseLabel { get; init; }
    public float ShowDuration { get; init; } = 0.3f;
    public float HideDuration { get; init; } = 0.2f;
    public float DefaultWaitBeforeCloseButtonShown { get; init; } = 1;
    public Color DefaultBaseColor { get; init; } = Color.White;
    public Color DefaultHighlightColor { get; init; } = Color.Hex(0xffeb04);

    public override void Init()
    {
        base.Init();
        // Paired with the removal in Shutdown, so one Init leaves one handler however often the
        // bubble is shown.
        CloseButton.Clicked += NoteClose;
        (IsClosedButtonClicked, waitBeforeCloseButtonShown) = (false, DefaultWaitBeforeCloseButtonShown);
    }

    public override void Shutdown()
    {
        CloseButton.Clicked -= NoteClose;
        base.Shutdown();
    }

    public void Setup(BubbleHintSettings settings, string closeButtonText, float? customWaitBeforeCloseButtonShown = null)
    {
        var highlight = settings.HighlightColor == Color.Clear ? DefaultHighlightColor : settings.HighlightColor;
        // The first character of the colour's string is skipped and the next six are kept, so
        // "#ffeb04ff" would give "FFEB04" for the text's colour value.
        var text = services.Localization.TryLocalize(settings.HintText, highlight.ToString()[1..7].ToUpperInvariant()).Text;
        BubbleRectTransform.AnchoredPosition = settings.AnchorPosition;
        // The text has already been looked up above with its colour, so it goes in as plain text
        // and not as a key.
        LocalizedHintLabel.ForcedLocalize(text, isText: true);
        LocalizedCloseLabel.ForcedLocalize(closeButtonText);
        if (settings.Size != Vector2.Zero)
            BubbleRectTransform.Size = settings.Size;
        LocalizedHintLabel.Label.Color = settings.BaseColor == Color.Clear ? DefaultBaseColor : settings.BaseColor;
        SetupBubbleTail(settings.IsTailEnabled, settings.TailPosition, settings.TailRotation);
        IsClosedButtonClicked = false;
        // Only null falls back to the default; a custom wait of 0 is kept.
        waitBeforeCloseButtonShown = customWaitBeforeCloseButtonShown ?? DefaultWaitBeforeCloseButtonShown;
    }

    public void SetupBubbleTail(bool isTailEnabled, Vector2 tailPosition, float tailRotation)
    {
        if (BubbleTailRectTransform is not { } tail)
            return;

        tail.Object.SetActive(isTailEnabled);
        // The setting counts clockwise and the z angle the other way, so a rotation of 90 becomes
        // -90.
        if (isTailEnabled)
            (tail.AnchoredPosition, tail.LocalEulerAngles) = (tailPosition, new Vector3(0, 0, -tailRotation));
    }

    public void StopAnimations() => Sequence.Complete();

    public override void CustomAppear(bool isShowing, bool isImmediately)
    {
        IsClosedButtonClicked = false;
        if (isShowing)
            AppearShow(isImmediately);
        else
            AppearHide(isImmediately);
    }

    private void AppearShow(bool isImmediately)
    {
        Object.SetActive(true);
        (CanvasGroup.Alpha, CanvasGroup.BlocksTaps) = (isImmediately ? 1 : 0, true);
        BubbleRectTransform.LocalScale = CloseLabelTransform.LocalScale = isImmediately ? Vector3.One : Vector3.Zero;
        CloseButton.IsInteractable = isImmediately;
        if (isImmediately)
            return;

        // With the default times the bubble fades in until 0.3 s, grows until 0.6 s, waits 1 s,
        // and the label grows from 1.6 s to 1.95 s. The inserted callback counts from the start of
        // the sequence, so the button answers from 1 s.
        Sequence = Tween.Sequence()
            .Chain(Tween.Alpha(CanvasGroup, 1, ShowDuration))
            .Chain(Tween.Scale(BubbleRectTransform, 1, ShowDuration, Ease.OutBack))
            .ChainDelay(waitBeforeCloseButtonShown)
            .Chain(Tween.Scale(CloseLabelTransform, 1, CloseLabelSeconds))
            .InsertCallback(waitBeforeCloseButtonShown, () => CloseButton.IsInteractable = true);
    }

    // A bubble on its way out already lets the next tap through to what the tutorial points at.
    private void AppearHide(bool isImmediately)
    {
        // The show sequence is finished first, or it would go on driving the same alpha and scale
        // as the hide.
        StopAnimations();
        CanvasGroup.BlocksTaps = false;
        if (isImmediately)
        {
            CanvasGroup.Alpha = 0;
            Object.SetActive(false);
            return;
        }

        // With HideDuration 0.2 the shrink takes 0.15 s, while the fade starts at 0.08 s and ends
        // at 0.28 s. The object is switched off only after both.
        Sequence = Tween.Sequence()
            .Chain(Tween.Scale(BubbleRectTransform, 0, ShrinkShareOfHide * HideDuration, Ease.InBack))
            .Group(Tween.Alpha(CanvasGroup, 0, HideDuration, Ease.InQuad, delay: FadeDelayShareOfHide * HideDuration))
            .ChainCallback(() => Object.SetActive(false));
    }

    /// <summary>
    /// The label vanishes at once as the answer to the tap, while the bubble stays until it is
    /// hidden.
    /// </summary>
    private void NoteClose() => (IsClosedButtonClicked, CloseLabelTransform.LocalScale) = (true, Vector3.Zero);
}
