namespace Tarnwick.Game;

/// <summary>What a tab of the console shows besides its buttons. It may be shown while it is showing, and listens only once.</summary>
public abstract class BaseAdditionalCheatView : SceneComponent
{
    /// <summary>Runs once, when the console is created.</summary>
    public virtual void Init() { }

    public virtual void Show()
    {
        Unsubscribe();
        Subscribe();
        Object.SetActive(true);
    }

    public void Hide()
    {
        Unsubscribe();
        Object.SetActive(false);
    }

    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }
}
