namespace Tarnwick.Game;

/// <summary>Lets the tutorial point at a button that floats over the board, from the moment that it takes taps.</summary>
public sealed class WorldUiTutorialButton(TutorialButtonId id) : SceneComponent
{
    private bool isRegistered;

    public TutorialButtonId TutorialButtonId => id;
    public Button Button => Object.Get<Button>();

    protected override void OnFrame()
    {
        // While another button holds the id, this one asks again in every frame.
        if (!isRegistered && Object.FindInParents<UiGroup>() is not { IsInteractable: false })
            isRegistered = Shared<UiService>.Get().RegisterTutorialButton(id, Button);
    }

    protected override void OnDisable()
    {
        if (isRegistered)
            Shared<UiService>.Get().UnregisterTutorialButton(id);
        isRegistered = false;
    }
}
