namespace Tarnwick.Game;

/// <summary>Lets the tutorial point at a button that floats over the board, from the moment that it takes taps.</summary>
public sealed class WorldUiTutorialButton(TutorialButtonId id) : SceneComponent
{
    private bool isRegistered;

    public TutorialButtonId TutorialButtonId => id;
    public Button Button => Object.Get<Button>();

    protected override void OnFrame()
    {
        if (isRegistered || Object.FindInParents<UiGroup>() is { IsInteractable: false })
            return;

        Shared<UiService>.Get().RegisterTutorialButton(id, Button);
        isRegistered = true;
    }

    protected override void OnDisable()
    {
        if (isRegistered)
            Shared<UiService>.Get().UnregisterTutorialButton(id);
        isRegistered = false;
    }
}
