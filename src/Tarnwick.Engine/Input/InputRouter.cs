/*
 * Routes input through a hit test that yields the topmost draw item, from which a tappable control
 * and an enclosing scroll view are looked up separately. Press stores both, Follow turns a long
 * enough slip into a scroll, and Release taps only if the pressed control is still the hovered
 * one. LetGo clears that shared press state, so a press, a release and a cancel all pass through
 * it. Focus outlives a press and decides where typing goes.
 */
namespace Tarnwick.Engine;

/// <summary>Decides which control a press, a drag, the wheel or a key belongs to.</summary>
internal sealed class InputRouter(CanvasSystem canvases)
{
    /// <summary>How far a press may slip before it is a drag, as a part of the screen's height.</summary>
    private const float DragThreshold = 0.012f;

    /// <summary>
    /// Held beside Pressed because a drag clears Pressed, while the item is still needed to check
    /// that its raycaster listens.
    /// </summary>
    private DrawItem? pressedItem;
    private Vector2 pressedAt;
    private ScrollView? scrollView;
    private bool isDragging;

    public bool IsEnabled { get; set; } = true;
    public Control? Hovered { get; private set; }
    public Control? Pressed { get; private set; }

    public IKeyboardReceiver? Focus
    {
        get;
        set
        {
            // The new value is stored before the former receiver is told, so a handler that reads
            // Focus already sees its successor. Setting the same receiver again tells nobody.
            var former = field;
            field = value;
            if (former is not null && former != value)
                Guard.Run(former, static receiver => receiver.OnFocusLost());
        }
    }

    /// <summary>
    /// While the interface is off, typing is dropped but the focus stays, unless the receiver sits
    /// under a raycaster that is always on.
    /// </summary>
    private IKeyboardReceiver? Typist => IsEnabled || Focus?.Object.FindInParents<Raycaster>() is { IsAlwaysOn: true } ? Focus : null;

    public void Press(Vector2 screen)
    {
        LetGo();
        (pressedItem, pressedAt) = (Reach(screen), screen);
        (Pressed, scrollView) = (ControlOf(pressedItem), ScrollViewOf(pressedItem));
        // Objects are compared rather than components, so pressing any control on the focused
        // object keeps the focus.
        if (Pressed?.Object != Focus?.Object)
            Focus = null;
        // A scroll view does not count as taking the press, so listeners around a list still hear
        // it.
        if (Pressed is null or ScrollView && pressedItem?.Source.Object.FindInParents<IPressListener>() is { } listener)
            Guard.Run((listener, screen), static press => press.listener.OnPress(press.screen));
    }

    public void Release(Vector2 screen)
    {
        // Brings Hovered and any drag up to the release point first. After a drag both Pressed and
        // Hovered are null, so nothing is tapped.
        Follow(screen);
        var tapped = Pressed == Hovered ? Pressed : null;
        // State is cleared before OnTap runs, so the handler finds no press in progress.
        LetGo();
        if (tapped is not null)
            Guard.Run((Control: tapped, At: screen), static tap => tap.Control.OnTap(tap.At));
    }

    public void LetGo()
    {
        if (isDragging)
            scrollView?.EndDrag();
        (pressedItem, Pressed, scrollView, isDragging) = (null, null, null, false);
    }

    /// <summary>Every frame, since things also move under a pointer that rests.</summary>
    public void Follow(Vector2? pointer)
    {
        if (Focus is { Object.IsActive: false })
            Focus = null;
        // Switching the interface off in mid-press ends the press and its drag here, without a
        // tap.
        if (pressedItem is { } item && !IsListening(item))
            LetGo();
        if (Pressed is { IsRunning: false })
            Pressed = null;
        if (pointer is { } held && scrollView is not null)
            Drag(scrollView, held);
        Hovered = pointer is { } screen && !isDragging ? ControlAt(screen) : null;
    }

    public Control? ControlAt(Vector2 screen) => ControlOf(Reach(screen));

    public void Wheel(Vector2 screen, float notches) => ScrollViewOf(Reach(screen))?.Wheel(notches);

    public void Type(string text) => Guard.Run((Typist, text), static typing => typing.Typist?.OnText(typing.text));

    public void PressKey(EditKey key) => Guard.Run((Typist, key), static typing => typing.Typist?.OnKey(typing.key));

    private static Control? ControlOf(DrawItem? item) =>
        item?.Graphic is { } graphic && Control.Behind(graphic) is { CanInteract: true } control ? control : null;

    private static ScrollView? ScrollViewOf(DrawItem? item) =>
        item?.Source.Object.FindInParents<ScrollView>() is { CanInteract: true } view ? view : null;

    private bool IsListening(DrawItem item) => IsEnabled || item.Raycaster is { IsAlwaysOn: true };

    private DrawItem? Reach(Vector2 screen) => canvases.HitTest(screen) is { } hit && IsListening(hit) ? hit : null;

    private void Drag(ScrollView view, Vector2 screen)
    {
        // On a display 1000 high the pointer must slip more than 12 along the view's axis. A view
        // with nothing to scroll never starts a drag, so its controls stay tappable.
        if (!isDragging && view.MaxOffset > 0 && MathF.Abs((screen - pressedAt).Along(view.Axis)) > DragThreshold * App.Display.Size.Y)
        {
            (isDragging, Pressed) = (true, null);
            view.BeginDrag(pressedAt);
        }

        if (isDragging)
            view.Drag(screen);
    }
}
