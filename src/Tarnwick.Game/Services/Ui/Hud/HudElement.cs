namespace Tarnwick.Game;

/// <summary>How an element is brought in and taken out.</summary>
public enum HudElementAppearType
{
    None = 0,
    SimpleSwitch = 10,
    Position = 20,
    Fade = 30,
    FastFade = 40,
    Custom = 100,
}

/// <summary>
/// A button, counter or panel that stays over the board. It outlives the modes, and is injected and initialised again in each.
/// <see cref="Hide"/> may come without <see cref="Show"/>, and after the mode's world is gone.
/// </summary>
public abstract class HudElement : ViewComponent, IRaycastTargetsProvider
{
    private const float SlideInSeconds = 0.4f;
    private const float SlideOutSeconds = 0.2f;

    /// <summary>Injected, and gone between two modes.</summary>
    protected EcsWorld World = null!;

    public abstract HudElementType HudElementType { get; }

    public HudElementAppearType AppearType { get; set; } = HudElementAppearType.SimpleSwitch;
    public HudSlots Slots { get; set; }
    public HudSlots? AlternativeSlots { get; set; }
    public HudSlots? CalendarModeSlots { get; set; }

    /// <summary>Changing it moves a shown element at once.</summary>
    public bool IsAlternativeSlots
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (IsShown && AppearType == HudElementAppearType.Position)
                ApplyAnchorFromRectTransform(ActiveSlots.Visible);
        }
    }

    public HudSlots ActiveSlots => IsAlternativeSlots ? AlternativeSlots ?? Slots : Slots;
    public UiRect RectTransform => this.Rect;
    public UiGroup CanvasGroup => Object.Find<UiGroup>() ?? Object.Add(new UiGroup());

    /// <summary>The running entrance or exit.</summary>
    public Tween Sequence { get; set; }

    public bool IsInited { get; private set; }
    public bool IsShown { get; set; }

    protected static RuntimeData RuntimeData => Shared<RuntimeData>.Get();

    public virtual void Init() => IsInited = true;

    public virtual void Shutdown()
    {
        (World, IsInited, IsShown) = (null!, false, false);
        Sequence.Complete();
    }

    public virtual void Show() => IsShown = true;

    public virtual void Hide() => IsShown = false;

    /// <summary>Every frame of a mode, shown or not.</summary>
    public virtual void Run() { }

    /// <summary>Every UI tick, shown or not.</summary>
    public virtual void RunFromEcs() { }

    /// <summary>After every show.</summary>
    public virtual void UpdateView() { }

    /// <summary>The entrance and exit of a <see cref="HudElementAppearType.Custom"/> element.</summary>
    public virtual void CustomAppear(bool isShowing, bool isImmediately) { }

    public virtual IReadOnlyList<Graphic> GetRaycastTargets() => [];

    public void ApplyAnchorFromRectTransform(UiRect? source)
    {
        if (source is not null)
            HudSlots.CopyPlace(source, RectTransform);
    }

    /// <summary>The custom appearance of an element that has another place in a calendar level, and on the way into one.</summary>
    protected internal void SlideByMode(bool isShowing, bool isImmediately)
    {
        var isCalendarMode = RuntimeData.GameMode == GameMode.SingleLevelGameplay
            || RuntimeData.NextGameMode == GameMode.SingleLevelGameplay;
        var slots = isCalendarMode ? CalendarModeSlots ?? Slots : Slots;
        var target = isShowing ? slots.Visible : slots.Hidden;
        var seconds = isImmediately ? 0 : isShowing ? SlideInSeconds : SlideOutSeconds;

        (RectTransform.AnchorMin, RectTransform.AnchorMax) = (target.AnchorMin, target.AnchorMax);
        Sequence = Tween.Sequence().Chain(Tween.AnchoredPosition(RectTransform, target.AnchoredPosition, seconds));
        if (isShowing)
            Object.SetActive(true);
        else
            Sequence.ChainCallback(() => Object.SetActive(false));
    }
}
