/*
 * Gives a panel two states by switching between ClosedRoot and OpenedRoot, of which SetOpened
 * leaves just one active. OnCreate wires the buttons and closes the panel, OnFrame fades the
 * shortcuts while the open button is active, and OnDestroy removes the handlers that Listen
 * recorded. A subclass supplies Open, which has to call SetOpened(true) itself, and its overrides
 * of the lifecycle methods must call the base ones.
 */
namespace Tarnwick.Game;

/// <summary>A developers' panel: opened, or closed to shortcuts that give way to screens and to mode switches.</summary>
public abstract class DebugPanel : SceneComponent
{
    private const float FadeOutSeconds = 0.05f;
    private const float FadeInSeconds = 0.075f;

    private readonly List<(Button Button, Action Handler)> subscriptions = [];
    /// <summary>
    /// Keeps the running fade, so that the next frame or OnDestroy can stop it.
    /// </summary>
    private Tween fadeSequence;

    public required Button OpenButton { get; init; }
    public required Button CloseButton { get; init; }
    public required SceneObject ClosedRoot { get; init; }
    public required SceneObject OpenedRoot { get; init; }
    public required UiGroup[] ShortcutCheatButtonsGroups { get; init; }
    public Color TabNormalColor { get; init; } = Color.White;
    public Color TabSelectedColor { get; init; } = new(1, 0.95f, 0.7f, 1);

    public bool IsOpened => OpenedRoot.IsActiveSelf;

    /// <summary>
    /// Without a UiService the shortcuts count as hidden. A top screen that is already hiding does
    /// not hold them back, so they can return before it has gone.
    /// </summary>
    private static bool AreShortcutsHidden =>
        Shared<UiService>.Find() is not { } ui
        || Shared<RuntimeData>.Find() is { GameMode: GameMode.Switching }
        || (ui.ActiveScreen is { } top && !ui.IsHiding(top.ScreenType));

    public abstract void Open();

    public virtual void Close() => SetOpened(false);

    protected override void OnCreate()
    {
        Listen(OpenButton, Open);
        Listen(CloseButton, Close);
        // Runs the subclass's override, so that must work before any Open. The zero alpha set
        // below makes the shortcuts fade in from nothing.
        Close();
        foreach (var group in ShortcutCheatButtonsGroups)
            group.Alpha = 0;
    }

    protected override void OnFrame()
    {
        if (OpenButton.Object.IsActive)
            FadeShortcuts(isShown: !AreShortcutsHidden);
    }

    protected override void OnDestroy()
    {
        fadeSequence.Stop();
        foreach (var (button, handler) in subscriptions)
            button.Clicked -= handler;
    }

    /// <summary>Subscribes for as long as the panel exists.</summary>
    protected void Listen(Button button, Action handler)
    {
        button.Clicked += handler;
        subscriptions.Add((button, handler));
    }

    protected void SetOpened(bool isOpened)
    {
        ClosedRoot.SetActive(!isOpened);
        OpenedRoot.SetActive(isOpened);
        // In front of the other panel's shortcuts.
        if (isOpened)
            Object.MoveLast();
    }

    protected Color TabColor(bool isSelected) => isSelected ? TabSelectedColor : TabNormalColor;

    protected static void DestroyAll(List<SceneObject> generated)
    {
        foreach (var item in generated)
        {
            // Destruction waits for the end of the frame, and the layout must not.
            item.SetActive(false);
            item.Destroy();
        }

        generated.Clear();
    }

    private void FadeShortcuts(bool isShown)
    {
        var (alpha, seconds) = isShown ? (1f, FadeInSeconds) : (0f, FadeOutSeconds);
        fadeSequence.Stop();
        foreach (var group in ShortcutCheatButtonsGroups)
        {
            // An unseen shortcut must not take taps from the screen below it.
            group.BlocksTaps = isShown;
            // With a target of 1, a group at 0.9995 is set to exactly 1 and gets no tween. The
            // others share one sequence, created for the first that needs it.
            if (MathF.Abs(group.Alpha - alpha) < 0.001f)
                group.Alpha = alpha;
            else
                fadeSequence = (fadeSequence.IsAlive ? fadeSequence : Tween.Sequence()).Group(Tween.Alpha(group, alpha, seconds));
        }
    }
}
