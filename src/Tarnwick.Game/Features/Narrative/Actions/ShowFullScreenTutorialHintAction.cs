namespace Tarnwick.Game;

/// <summary>Shows a speech bubble until the player taps it away. The next one must wait for the overlay to fade.</summary>
public sealed class ShowFullScreenTutorialHintAction(BubbleHintSettings bubbleHintSettings, string hintCloseText) : NarrativeAction
{
    private const UiOverlayScope Scope = UiOverlayScope.IncludeLinkedTargets;

    private TutorialFullScreenHintHudElement hint = null!;

    public bool IsFadeNeeded { get; init; }

    /// <summary>What the bubble speaks of: these stay bright, but take no taps.</summary>
    public HudElementType[] OverlayHudElements { get; init; } = [];

    /// <summary>Without one, the bubble's own delay holds.</summary>
    public float CloseButtonShowDelay { get; init; }

    private IEnumerable<SceneObject> Subjects =>
        OverlayHudElements.Select(type => Services.Hud.GetHudElement<HudElement>(type).Object);

    public override void OnStart()
    {
        if (IsFadeNeeded)
            Services.UiTutorialOverlay.Show();

        hint = Services.Hud.GetHudElement<TutorialFullScreenHintHudElement>(HudElementType.TutorialBubbleHint);
        hint.Setup(bubbleHintSettings, hintCloseText, CloseButtonShowDelay > 0 ? CloseButtonShowDelay : null);
        Services.Hud.ShowHudElement(HudElementType.TutorialBubbleHint);
        hint.Object.ApplyOverlayUiSorting(UiOverlayTargets.CanvasAndGraphicRaycaster, Scope);
        foreach (var subject in Subjects)
            subject.ApplyOverlayUiSorting(UiOverlayTargets.CanvasOnly, Scope);
    }

    public override bool Execute()
    {
        if (!hint.IsClosedButtonClicked)
            return false;

        CleanUp();
        return true;
    }

    public override void OnCancel() => CleanUp();

    public override void OnExit() => CleanUp();

    private void CleanUp()
    {
        Services.Hud.HideHudElement(HudElementType.TutorialBubbleHint);

        // Listed now, since the mode may be gone when the fade ends.
        SceneObject[] subjects = [.. Subjects];
        if (IsFadeNeeded)
            Services.UiTutorialOverlay.Hide(() => RestoreSortings(subjects));
        else
            RestoreSortings(subjects);
    }

    private void RestoreSortings(SceneObject[] subjects)
    {
        hint.Object.RestoreUiSorting(UiOverlayTargets.CanvasAndGraphicRaycaster, Scope);
        foreach (var subject in subjects)
            subject.RestoreUiSorting(UiOverlayTargets.CanvasOnly, Scope);
    }
}
