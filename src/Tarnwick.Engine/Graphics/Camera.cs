namespace Tarnwick.Engine;

/// <summary>A perspective view along its object's z axis, drawn over the whole viewport.</summary>
public sealed class Camera : SceneComponent
{
    private static readonly EngineLocal<List<Camera>> RunningCameras = new(() => []);

    /// <summary>The running cameras, lowest <see cref="Depth"/> first: the order of drawing.</summary>
    public static ListView<Camera> All => new(RunningCameras.Value);

    /// <summary>The vertical angle, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>In a viewport narrower than this the view keeps its width and grows taller, so nothing is cut off at the sides.</summary>
    public float NarrowestAspect { get; set; }

    public float NearPlane { get; set; } = 0.3f;
    public float FarPlane { get; set; } = 300;

    /// <summary>The layers that this camera sees.</summary>
    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>A camera draws over all those of lower depth.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            if (!IsRunning)
                return;

            OnDisable();
            OnEnable();
        }
    }

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(2 * MathF.Atan(HeightAt(1) / 2), App.Display.Aspect, NearPlane, FarPlane);

    /// <summary>How much of the world the viewport spans from bottom to top, at a distance.</summary>
    public float HeightAt(float distance) =>
        2 * distance * MathF.Tan(FieldOfView * Mathf.DegreesToRadians / 2) * MathF.Max(NarrowestAspect / App.Display.Aspect, 1);

    /// <summary>A screen point, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Quaternion.Conjugate(Transform.Rotation) * (world - Transform.Position);
        var size = App.Display.Size;
        var offset = local.Z == 0 ? Vector2.Zero : local.XY / HeightAt(local.Z) * size.Y;
        return new Vector3(size / 2 + offset, local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var size = App.Display.Size;
        var local = new Vector3((screen.XY - size / 2) / size.Y * HeightAt(screen.Z), screen.Z);
        return Transform.Position + Transform.Rotation * local;
    }

    public Ray ScreenToRay(Vector2 screen) => new(Transform.Position, (ScreenToWorld(screen.WithZ(10)) - Transform.Position).Normalized);

    protected override void OnEnable()
    {
        var cameras = RunningCameras.Value;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => RunningCameras.Value.Remove(this);
}
