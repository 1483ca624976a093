/*
 * Flips a flag on each tap and passes the new value to the listeners in order, but only when it
 * differs from the old.
 */
namespace Tarnwick.Engine;

/// <summary>A control that each tap turns on or off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            // Stored before the listeners run, so they already read the new state.
            isOn = value;
            foreach (var listener in Delegate.EnumerateInvocationList(Changed))
                Guard.Run(value, listener);
        }
    }

    public void SetWithoutEvent(bool value) => isOn = value;

    protected internal override void OnTap(Vector2 screen) => IsOn = !IsOn;
}
