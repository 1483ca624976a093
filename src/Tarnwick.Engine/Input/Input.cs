namespace Tarnwick.Engine;

/// <summary>The player's hand, as the game sees it.</summary>
public static class Input
{
    /// <summary>The one touch of this frame; a mouse that only hovers is none.</summary>
    public static Touch? Touch => Current.Touch;

    /// <summary>When off, no control answers, except under a raycaster that is always on. Touches are still reported.</summary>
    public static bool IsInterfaceEnabled
    {
        get => Current.Router.IsEnabled;
        set => Current.Router.IsEnabled = value;
    }

    /// <summary>Where typing goes. A press anywhere else takes the focus away.</summary>
    public static IKeyboardReceiver? Focus
    {
        get => Current.Router.Focus;
        set => Current.Router.Focus = value;
    }

    private static InputSystem Current => GameEngine.Current.Input;

    /// <summary>A tap target covers the screen point, whether or not it would answer.</summary>
    public static bool IsOverInterface(Vector2 screen) => GameEngine.Current.Canvases.HitTest(screen) is not null;
}
