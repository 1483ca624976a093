/*
 * Runs the update dialog's buttons and switches it between its two modes. Showing it in a mode
 * only sets the callback and the visible parts; it does not activate the dialog itself. The button
 * handlers are attached only while the component is enabled.
 */
namespace Tarnwick.Game;

/// <summary>Asks the player to update. In hard mode the only way on is the store.</summary>
public sealed class ForcedUpdateScreen : SceneComponent
{
    private Action? onClose;

    public required Button CloseButton { get; init; }
    public required Button UpdateButton { get; init; }
    public required SceneObject HardModeRoot { get; init; }

    public void ShowInSoftMode(Action? onClose) => Show(onClose, isHard: false);

    public void ShowInHardMode() => Show(null, isHard: true);

    protected override void OnEnable()
    {
        CloseButton.Clicked += Close;
        UpdateButton.Clicked += GoToStore;
    }

    protected override void OnDisable()
    {
        CloseButton.Clicked -= Close;
        UpdateButton.Clicked -= GoToStore;
    }

    private static void GoToStore()
    {
        Shared<GameAnalyticsService>.Get().SendEvent(AnalyticKeys.ForcedUpdatedTryUpdate);
        Shared<ForcedUpdateService>.Get().OpenStore();
    }

    private void Show(Action? callback, bool isHard)
    {
        onClose = callback;
        HardModeRoot.SetActive(isHard);
        CloseButton.Object.SetActive(!isHard);
    }

    private void Close()
    {
        // The callback runs while the dialog is still active; it is null in hard mode, where the
        // close button is hidden.
        onClose?.Invoke();
        Object.SetActive(false);
    }
}
