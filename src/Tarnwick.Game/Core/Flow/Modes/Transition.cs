namespace Tarnwick.Game;

/// <summary>What a transition says, and how fast it fades in.</summary>
public sealed record LoadingPayload(string Text1, string Text2, float CustomFadeInDuration);

/// <summary>Covers the screen while the mode changes. It lives for one switch, and destroys itself after hiding.</summary>
public abstract class Transition : SceneComponent
{
    private LoadHandle? handle;

    /// <summary>Takes over the load of its own template.</summary>
    public virtual void Init(LoadHandle templateHandle) => handle = templateHandle;

    /// <param name="finishCallback">Called when the screen is fully covered.</param>
    public abstract void ShowTransition(Action? finishCallback, LoadingPayload? payload);

    public abstract void HideTransition(Action? finishCallback);

    protected override void OnDestroy() => handle?.Release();
}
