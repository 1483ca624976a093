/*
 * Shows and hides single HUD elements, with a motion chosen by each element's appear type. Both
 * directions take the same path: the previous motion is completed, the new one is stored in the
 * element's own sequence, and the end of that sequence clears the transition mark. Two sets hold
 * the state, one for what counts as shown and one for what is still moving. An element on its way
 * out is therefore already hidden and still in transition.
 */
namespace Tarnwick.Game;

public sealed partial class HudService
{
    private readonly HashSet<HudElementType> visibleHudElements = [];
    /// <summary>
    /// Filled when a transition begins and emptied when its sequence ends, apart from the visible
    /// set: during the 0.2 seconds of a default hide, a type is in this set after it has left the
    /// other.
    /// </summary>
    private readonly HashSet<HudElementType> hudElementsInTransactionState = [];

    public float ShowDuration { get; init; } = 0.3f;
    public float HideDuration { get; init; } = 0.2f;

    /// <summary>The elements that the tutorial keeps hidden: they refuse every show.</summary>
    public HashSet<HudElementType> HudElementAffectedByNarrative { get; } = [];

    /// <summary>From the start of its show to the start of its hide.</summary>
    public bool IsHudElementVisible(HudElementType type) => visibleHudElements.Contains(type);

    public bool IsHudElementHidden(HudElementType type) => !IsHudElementVisible(type);

    /// <summary>It is on its way in or out.</summary>
    public bool IsHudElementsInTransactionState(HudElementType type) => hudElementsInTransactionState.Contains(type);

    public void ShowHudElement(HudElementType type, bool isImmediately = false)
    {
        if (IsHudElementVisible(type) || HudElementAffectedByNarrative.Contains(type))
            return;

        var element = BeginTransition(type);
        element.Show();
        Appear(element, isShowing: true, isImmediately);
        element.UpdateView();
        visibleHudElements.Add(type);
    }

    public void HideHudElement(HudElementType type, bool isImmediately = false)
    {
        // A hidden element normally stops here, but one that the tutorial holds goes through the
        // whole hide again.
        if (IsHudElementHidden(type) && !HudElementAffectedByNarrative.Contains(type))
            return;

        var element = BeginTransition(type);
        Appear(element, isShowing: false, isImmediately);
        element.Hide();
        element.ReleaseBindings();
        visibleHudElements.Remove(type);
    }

    public void HideAllVisibleHudElement(bool isImmediately = false)
    {
        // The loop walks a copy, because each hide takes its type out of the set.
        foreach (var type in visibleHudElements.ToArray())
            HideHudElement(type, isImmediately);
    }

    private HudElement BeginTransition(HudElementType type)
    {
        var element = hudElementsHashes[type];
        // The old motion is completed before the mark is set; in the other order, its closing
        // callback could clear the mark that belongs to the new one.
        element.Sequence.Complete();
        hudElementsInTransactionState.Add(type);
        return element;
    }

    private void Appear(HudElement element, bool isShowing, bool isImmediately)
    {
        // The immediate flag wins over the direction and gives 0. Otherwise a show takes 0.3
        // seconds by default and a hide 0.2, which the fast fade halves to 0.15 and 0.1.
        var duration = isImmediately ? 0 : isShowing ? ShowDuration : HideDuration;
        switch (element.AppearType)
        {
            case HudElementAppearType.SimpleSwitch:
                element.Object.SetActive(isShowing);
                break;
            case HudElementAppearType.Position:
                Play(element, isShowing, Slide(element, isShowing, duration));
                break;
            case HudElementAppearType.Fade:
                Play(element, isShowing, Fade(element, isShowing, duration));
                break;
            case HudElementAppearType.FastFade:
                Play(element, isShowing, Fade(element, isShowing, duration / 2));
                break;
            case HudElementAppearType.Custom:
                element.CustomAppear(isShowing, isImmediately);
                break;
        }

        // A plain switch leaves no live sequence, so its mark goes at once. After a hide's motion
        // this callback is chained behind the one that switches the object off, so the mark
        // outlasts the object's activity.
        if (element.Sequence.IsAlive)
            element.Sequence.ChainCallback(() => hudElementsInTransactionState.Remove(element.HudElementType));
        else
            hudElementsInTransactionState.Remove(element.HudElementType);
    }

    /// <summary>
    /// The motion is created before this call, so an element has its starting place or zero alpha
    /// before its object is switched on. A hide keeps the object active until the motion is over.
    /// </summary>
    private static void Play(HudElement element, bool isShowing, Tween motion)
    {
        element.Sequence = Tween.Sequence().Chain(motion);
        if (isShowing)
            element.Object.SetActive(true);
        else
            element.Sequence.ChainCallback(() => element.Object.SetActive(false));
    }

    private static Tween Slide(HudElement element, bool isShowing, float duration)
    {
        var (visible, hidden) = element.ActiveSlots;
        element.ApplyAnchorFromRectTransform(isShowing ? hidden : visible);
        return Tween.AnchoredPosition(element.RectTransform, (isShowing ? visible : hidden).AnchoredPosition, duration);
    }

    private static Tween Fade(HudElement element, bool isShowing, float duration)
    {
        if (isShowing)
            element.CanvasGroup.Alpha = 0;
        return Tween.Alpha(element.CanvasGroup, isShowing ? 1 : 0, duration);
    }
}
