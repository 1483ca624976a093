namespace Tarnwick.Engine;

/// <summary>
/// Shows the graphics of its tree; disabling it hides them all. A root canvas fills the view of its camera, unless it is in
/// world space. A nested one can give its tree a place of its own in the sorting order.
/// </summary>
public sealed class Canvas : SceneComponent
{
    /// <summary>How tall a root canvas stands before its camera, in world units.</summary>
    public const float WorldHeight = 10;

    private (Vector2 Screen, Vector2 Size, Matrix4x4 Eye, float Distance) fittedTo;
    private Matrix4x4 fittedPose;

    /// <summary>Without one a root canvas draws over everything; a world-space one is seen by the first camera of its layer.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            if (field != value)
                CanvasSystem.Resort(this);
            field = value;
            Fit();
        }
    }

    /// <summary>The canvas keeps the place and size that it is given, like any object on the board.</summary>
    public bool IsWorldSpace { get; init; }

    /// <summary>A nested canvas sorts by its own layer and order only with this.</summary>
    public bool OverridesSorting { get; set => CanvasSystem.SetSorting(this, ref field, value); }

    public SortingLayer SortingLayer { get; set => CanvasSystem.SetSorting(this, ref field, value); } = SortingLayer.Ui;

    public int SortingOrder { get; set => CanvasSystem.SetSorting(this, ref field, value); }

    public Canvas RootCanvas => Object.Parent?.FindInParents<Canvas>()?.RootCanvas ?? this;

    public bool IsRoot => Object.Parent?.FindInParents<Canvas>() is null;

    /// <summary>The camera that shows this canvas in the end.</summary>
    public Camera? ViewCamera
    {
        get
        {
            var root = RootCanvas;
            if (root.Camera is not null || !root.IsWorldSpace)
                return root.Camera;

            foreach (var camera in Camera.All)
            {
                if (camera.Layers.Contains(root.Object.Layer))
                    return camera;
            }

            return null;
        }
    }

    /// <summary>Makes a root canvas fill its camera's view. It costs next to nothing when neither has changed.</summary>
    internal void Fit()
    {
        if (Object is null || IsWorldSpace || !IsRoot)
            return;

        var screen = App.Display.Size;
        var size = screen / (Object.Find<CanvasScaler>()?.ScaleFor(screen) ?? 1);
        var distance = Camera is null ? 0 : WorldHeight / Camera.HeightAt(1);
        var wanted = (screen, size, Camera?.Transform.LocalToWorld ?? default, distance);
        if (wanted == fittedTo && Transform.LocalToWorld == fittedPose)
            return;

        fittedTo = wanted;
        var rect = this.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.SizeDelta) = (Anchor.Center, Anchor.Center, Anchor.Center, size);
        if (Camera?.Transform is { } eye)
            rect.SetWorldPose(eye.Position + eye.Forward * distance, eye.Rotation, new Vector3(WorldHeight / size.Y));
        else
            rect.SetWorldPose((screen / 2).WithZ(), Quaternion.Identity, new Vector3(screen.Y / size.Y));
        fittedPose = rect.LocalToWorld;
    }

    protected override void OnEnable()
    {
        fittedTo = default;
        Fit();
        GameEngine.Current.Canvases.Add(this);
    }

    protected override void OnDisable() => GameEngine.Current.Canvases.Remove(this);
}
