namespace Tarnwick.Engine;

/// <summary>
/// Takes the host's mouse and keyboard events, in screen points, and plays them to the game in order. A frame takes at most one
/// press or release, so however fast they come, each click is a touch that begins and ends.
/// </summary>
public sealed class InputSystem
{
    private readonly Queue<Event> pending = new();
    private Vector2 position;
    private bool isInWindow;
    private bool isDown;

    internal InputSystem(CanvasSystem canvases) => Router = new InputRouter(canvases);

    private enum Kind
    {
        Move,
        Leave,
        Press,
        Release,
        Cancel,
        Wheel,
        Text,
        Key,
    }

    public Touch? Touch { get; private set; }

    /// <summary>Where the mouse is, pressed or not; null once it has left the window.</summary>
    public Vector2? Pointer => isInWindow || isDown ? position : null;

    public bool HasPendingEvents => pending.Count > 0;

    /// <summary>A text field has the focus, so the host should report typing.</summary>
    public bool WantsText => Router.Focus is not null;

    internal InputRouter Router { get; }

    /// <summary>The control that would answer a tap at a screen point.</summary>
    public Control? ControlAt(Vector2 screen) => Router.ControlAt(screen);

    public void Move(Vector2 screen) => pending.Enqueue(new Event(Kind.Move, screen));

    /// <summary>The pointer left the window.</summary>
    public void Leave() => pending.Enqueue(new Event(Kind.Leave));

    public void Press(Vector2 screen) => pending.Enqueue(new Event(Kind.Press, screen));

    public void Release(Vector2 screen) => pending.Enqueue(new Event(Kind.Release, screen));

    /// <summary>Ends a touch without a click, as when the window loses the mouse.</summary>
    public void Cancel() => pending.Enqueue(new Event(Kind.Cancel));

    /// <summary>Notches count up when the wheel turns away from the player, towards the beginning of a list.</summary>
    public void Wheel(Vector2 screen, float notches) => pending.Enqueue(new Event(Kind.Wheel, screen, notches));

    public void Type(string text) => pending.Enqueue(new Event(Kind.Text, Text: text));

    public void PressKey(EditKey key) => pending.Enqueue(new Event(Kind.Key, Key: key));

    internal void Update()
    {
        var before = position;
        TouchPhase? edge = null;
        while (edge is null && pending.TryDequeue(out var next))
            edge = Play(next);

        var phase = edge ?? (position == before ? TouchPhase.Stationary : TouchPhase.Moved);
        Touch = isDown || edge is not null ? new Touch(position, phase) : null;
        Router.Follow(Pointer);
    }

    /// <summary>Answers the phase when the event begins or ends the touch.</summary>
    private TouchPhase? Play(Event next)
    {
        if (next.Screen is { } screen)
            (position, isInWindow) = (screen, true);

        switch (next.Kind)
        {
            case Kind.Press:
                isDown = true;
                Router.Press(position);
                return TouchPhase.Began;
            case Kind.Release when isDown:
                isDown = false;
                Router.Release(position);
                return TouchPhase.Ended;
            case Kind.Cancel when isDown:
                isDown = false;
                Router.LetGo();
                return TouchPhase.Cancelled;
            case Kind.Leave:
                isInWindow = false;
                break;
            case Kind.Wheel:
                Router.Wheel(position, next.Notches);
                break;
            case Kind.Text:
                Router.Type(next.Text);
                break;
            case Kind.Key:
                Router.PressKey(next.Key);
                break;
        }

        return null;
    }

    private readonly record struct Event(Kind Kind, Vector2? Screen = null, float Notches = 0, string Text = "", EditKey Key = default);
}
