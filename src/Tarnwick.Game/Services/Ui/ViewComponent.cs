using R3;

namespace Tarnwick.Game;

/// <summary>A piece of interface that listens only while it is shown: what it binds in its show ends with its hide.</summary>
public abstract class ViewComponent : SceneComponent
{
    private readonly List<IDisposable> bindings = [];

    internal void ReleaseBindings()
    {
        foreach (var binding in bindings)
            binding.Dispose();
        bindings.Clear();
    }

    /// <summary>Answers the button until the next hide.</summary>
    protected void Listen(Button button, Action onClick)
    {
        button.Clicked += onClick;
        UntilHidden(() => button.Clicked -= onClick);
    }

    /// <summary>As <see cref="Listen"/>, with the sound of a click first.</summary>
    protected void ListenWithClick(Button button, Action onClick) => Listen(button, () =>
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        onClick();
    });

    /// <summary>Keeps a subscription until the next hide.</summary>
    protected void UntilHidden(IDisposable subscription) => bindings.Add(subscription);

    /// <summary>Runs at the next hide, once.</summary>
    protected void UntilHidden(Action undo) => UntilHidden(Disposable.Create(undo));
}
