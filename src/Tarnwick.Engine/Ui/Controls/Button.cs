namespace Tarnwick.Engine;

/// <summary>A control that is clicked. It has no look of its own: that follows from its pressed and hovered states.</summary>
public class Button : Control
{
    /// <summary>Listeners run in order, and one that throws does not stop the next.</summary>
    public event Action? Clicked;

    /// <summary>Runs the listeners whatever state the button is in.</summary>
    public void Click()
    {
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Guard.Run(listener);
    }

    public void RemoveAllListeners() => Clicked = null;

    protected internal override void OnTap(Vector2 screen) => Click();
}
