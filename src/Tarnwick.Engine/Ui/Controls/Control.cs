namespace Tarnwick.Engine;

/// <summary>Something that answers taps on its own rectangle and on the tap targets of its tree.</summary>
public abstract class Control : SceneComponent
{
    /// <summary>When off, it is still shown and still stops taps, but does not answer.</summary>
    public bool IsInteractable { get; set; } = true;

    /// <summary>It is shown, enabled and interactable, and so are the groups above it.</summary>
    public bool CanInteract => IsRunning && IsInteractable && !IsLockedByGroup(Object);

    /// <summary>The pointer is over it, and it would answer.</summary>
    public bool IsHovered => GameEngine.Current.Input.Router.Hovered == this;

    /// <summary>It is held down, with the pointer still over it.</summary>
    public bool IsPressed => IsHovered && GameEngine.Current.Input.Router.Pressed == this;

    /// <summary>The graphic through which its rectangle takes taps: the object's own, or else an unseen one.</summary>
    public Graphic Target => field ??= CreateTarget();

    /// <summary>The control that taps on a graphic go to.</summary>
    public static Control? Behind(Graphic graphic) => graphic.Object.FindInParents<Control>();

    /// <summary>It was pressed and released; the point is the release's, on the screen.</summary>
    protected internal virtual void OnTap(Vector2 screen) { }

    protected override void OnCreate() => _ = Target;

    private static bool IsLockedByGroup(SceneObject? node) =>
        node is not null && (node.Find<UiGroup>() is { IsEnabled: true, IsInteractable: false } || IsLockedByGroup(node.Parent));

    private Graphic CreateTarget()
    {
        var graphic = Object.Find<Graphic>() ?? Object.Add(new TapArea());
        graphic.IsTapTarget = true;
        return graphic;
    }
}
