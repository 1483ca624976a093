namespace Tarnwick.Game;

/// <summary>Lifts a button above the overlay and the lock, and points at it until it is clicked.</summary>
public abstract class UiBaseTutorialButtonAction : FingerAction
{
    private const float Reach = 25;
    private const float PopSeconds = 0.25f;

    // The picture points up; unturned, a button's finger points down and to the right.
    private const float PictureDegrees = -135;

    private Button? tutorialButton;
    private bool isClicked;

    public string AnalyticKey { get; init; } = "";
    public Vector2 Offset { get; init; }
    public bool IsFadeNeeded { get; init; }

    private float Degrees => PictureDegrees + FingerDirection switch
    {
        TutorialFingerDirection.Right => 45,
        TutorialFingerDirection.Up => 135,
        TutorialFingerDirection.Down => 315,
        _ => 0,
    };

    public override void OnStart()
    {
        if ((tutorialButton = FindButton()) is null)
            return;

        tutorialButton.Object.ApplyOverlayUiSorting(UiOverlayTargets.CanvasAndGraphicRaycaster, UiOverlayScope.SelfOnly);
        tutorialButton.Clicked += NoteClick;
        ShowFinger(tutorialButton);
        if (IsFadeNeeded)
            Services.UiTutorialOverlay.Show();
    }

    public override bool Execute()
    {
        // A button that is not there must not hold the player for good.
        if (tutorialButton is null)
            return true;
        if (!isClicked)
            return false;

        if (AnalyticKey.Length > 0)
            Shared<GameAnalyticsService>.Get().SendEvent($"{AnalyticKeys.TutorialComplete}_{AnalyticKey}");
        CleanUp();
        return true;
    }

    // The button outlives the mode, so nothing may be left on it.
    public override void OnExit()
    {
        DestroyFinger();
        CleanUp();
    }

    protected abstract Button? FindButton();

    protected override void CleanUp()
    {
        base.CleanUp();
        if (IsFadeNeeded)
            Services.UiTutorialOverlay.Hide();
        tutorialButton?.Object.RestoreUiSorting(UiOverlayTargets.CanvasAndGraphicRaycaster, UiOverlayScope.SelfOnly);
        tutorialButton?.Clicked -= NoteClick;
        (tutorialButton, isClicked) = (null, false);
    }

    private void ShowFinger(Button button)
    {
        var image = Produce(PrefabId.UiTutorialFinger, button, Offset.WithZ()).Entity.GetComponent<UiTutorialFinger>().FingerImage.Object;
        image.At(Vector3.Zero).Turned(0, 0, Degrees * Mirror.X).Scaled(0);
        Tween.Scale(image.Transform, Mirror, PopSeconds, Ease.OutBack);
        Swing(image.Transform, Reach);
    }

    private void NoteClick() => isClicked = true;
}

/// <summary>A finger on one of the registered tutorial buttons.</summary>
public sealed class UiTutorialButtonAction(TutorialButtonId buttonId) : UiBaseTutorialButtonAction
{
    protected override Button? FindButton() => Services.Ui.TutorialButtons.GetValueOrDefault(buttonId);
}
