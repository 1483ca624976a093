namespace Tarnwick.Game;

/// <summary>Lets the tutorial point at the button beside it.</summary>
public sealed class UiTutorialButton(TutorialButtonId id) : SceneComponent
{
    public TutorialButtonId TutorialButtonId => id;
    public Button Button => Object.Get<Button>();
}
