/*
 * Blocks taps with a covering button on a canvas of its own, and the button's active state is
 * itself the lock, so there is no separate flag to keep in step.
 */
namespace Tarnwick.Game;

/// <summary>Swallows every tap while the tutorial speaks.</summary>
public sealed class NarrativeInputLocker : SceneComponent, IInitUiCamera
{
    public required Button LockButton { get; init; }

    public bool IsLocked => LockButton.Object.IsActiveSelf;

    public void SetUiCamera(Camera camera) => Object.Get<Canvas>().Camera = camera;

    public void LockInput() => LockButton.Object.SetActive(true);

    public void UnlockInput() => LockButton.Object.SetActive(false);

    /// <summary>
    /// The button is built inactive, so nothing is locked until LockInput is called.
    /// </summary>
    internal static SceneObject Build() =>
        Ui.Screen(nameof(NarrativeInputLocker), new Canvas { SortingOrder = UiOrder.TutorialInputLocker },
                Kit.Cover(new TapArea()).With(new Button(), out var button).Inactive())
            .With(new NarrativeInputLocker { LockButton = button })
            .OnLayer(Layers.Ui);
}
