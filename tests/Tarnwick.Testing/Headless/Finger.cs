namespace Tarnwick.Testing;

/// <summary>A player's hand. It feeds the same events as the mouse, and fails when it cannot get at what it is told to tap.</summary>
public sealed class Finger(HeadlessEngine game)
{
    private const int DragFrames = 10;
    private const float GlideTime = 1.2f;

    private Vector2 position;

    private InputSystem Mouse => game.Engine.Input;

    /// <summary>Takes two frames: the press, then the release.</summary>
    public Finger Tap(Vector2 screen) => Press(screen).Release();

    /// <summary>Taps a widget, or a board object that has a collider in its tree. Whether it answers is the game's affair.</summary>
    public Finger Tap(IScenePart target) => Tap(PointOn(target));

    /// <summary>Waits for dialogs to settle and input to come back, as a player would.</summary>
    public Finger TapWhenReady(IScenePart target, float limit = 10)
    {
        for (var waited = 0f; !CanTap(target); waited += HeadlessEngine.FrameLength)
        {
            if (waited > limit)
                throw new PlayFailedException($"Cannot tap '{target.Object}' in {limit} s: {AimAt(target).Obstacle ?? "it is locked"}.");
            game.Step();
        }

        return Tap(target);
    }

    /// <summary>Nothing covers the target, and if it is a control, it would answer.</summary>
    public bool CanTap(IScenePart target)
    {
        var aim = AimAt(target);
        return aim.Obstacle is null && (target.Object.FindInParents<Control>() is not { } control || Mouse.ControlAt(aim.Point) == control);
    }

    public Vector2 PointOn(IScenePart target)
    {
        var aim = AimAt(target);
        return aim.Obstacle is null ? aim.Point : throw new PlayFailedException($"Cannot tap '{target.Object}': {aim.Obstacle}.");
    }

    public Finger Press(Vector2 screen)
    {
        Mouse.Press(position = screen);
        return Deliver();
    }

    /// <summary>Hovers, or drags while pressed.</summary>
    public Finger MoveTo(Vector2 screen)
    {
        Mouse.Move(position = screen);
        return Deliver();
    }

    /// <summary>Lifts off the screen, so nothing stays hovered after the next frame.</summary>
    public Finger Release()
    {
        Mouse.Release(position);
        Deliver();
        Mouse.Leave();
        return this;
    }

    public Finger Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
            MoveTo(Vector2.Lerp(from, to, frame / (float)DragFrames));
        return Release();
    }

    /// <summary>Negative notches advance a list. It waits for the list to come to rest.</summary>
    public Finger Wheel(Vector2 screen, float notches)
    {
        Mouse.Wheel(position = screen, notches);
        Mouse.Leave();
        game.Run(GlideTime);
        return this;
    }

    /// <summary>Turns the wheel until a widget is as near to the middle of its scroll view as it can come.</summary>
    public Finger ScrollTo(IScenePart widget)
    {
        var view = widget.Object.FindInParents<ScrollView>() ?? throw new PlayFailedException($"'{widget.Object}' is in no scroll view.");
        return Wheel(view.Rect.ScreenCenter, -view.DistanceTo(widget.Rect) / ScrollView.WheelStep);
    }

    public Finger Type(string text)
    {
        Mouse.Type(text);
        return Deliver();
    }

    public Finger PressKey(EditKey key)
    {
        Mouse.PressKey(key);
        return Deliver();
    }

    private Aim AimAt(IScenePart target)
    {
        game.Engine.MakeCurrent();
        return Aim.At(target.Object);
    }

    private Finger Deliver()
    {
        do
            game.Step();
        while (Mouse.HasPendingEvents && !game.Engine.IsPaused);
        return this;
    }
}
