/*
 * Reports clicks on one tab's button through OnClick, and passes initialising, showing and hiding
 * on to the tab's extra view, if it has one. It listens to the button only while enabled.
 */
namespace Tarnwick.Game;

/// <summary>The button of one of the console's tabs, and the extra view that goes with it.</summary>
public sealed class CheatTab : SceneComponent
{
    public event Action<CheatTabType>? OnClick;

    public required CheatTabType CheatTabType { get; init; }
    public required Button Button { get; init; }
    public required Graphic ButtonImage { get; init; }
    public BaseAdditionalCheatView? AdditionalCheatView { get; init; }

    public void Init() => AdditionalCheatView?.Init();

    public void ShowAdditionalCheatView() => AdditionalCheatView?.Show();

    public void HideAdditionalCheatView() => AdditionalCheatView?.Hide();

    public void SetBackgroundColor(Color color) => ButtonImage.Color = color;

    protected override void OnEnable() => Button.Clicked += Select;

    protected override void OnDisable()
    {
        Button.Clicked -= Select;
        // Hiding also makes the view drop its subscriptions, so they do not outlive the tab's
        // being enabled.
        HideAdditionalCheatView();
    }

    private void Select()
    {
        // The console's ShowTab runs inside this call and already shows the view. The second Show
        // does not double its subscriptions, because the base Show unsubscribes first.
        OnClick?.Invoke(CheatTabType);
        ShowAdditionalCheatView();
    }
}
