namespace Tarnwick.Game;

/// <summary>Makes the camera on its object draw over the main camera's image with the same projection.</summary>
public class OverlayCamera : SceneComponent
{
    private Camera thisCamera = null!;

    public required Camera MainCamera { get; init; }

    public void Enable() => Object.SetActive(true);

    public void Disable() => Object.SetActive(false);

    protected override void OnCreate() => thisCamera = Object.Get<Camera>();

    // Its first frame is drawn before it gets a late callback.
    protected override void OnEnable() => CopyProjection();

    protected override void OnLateFrame() => CopyProjection();

    private void CopyProjection()
    {
        thisCamera.FieldOfView = MainCamera.FieldOfView;
        thisCamera.NarrowestAspect = MainCamera.NarrowestAspect;
        thisCamera.NearPlane = MainCamera.NearPlane;
        thisCamera.FarPlane = MainCamera.FarPlane;
    }
}

/// <summary>Draws the board objects that fly above the interface.</summary>
public sealed class GameplayOverlayCamera : OverlayCamera;

/// <summary>Draws the board objects that the tutorial points at.</summary>
public sealed class WorldUiTutorialCamera : OverlayCamera;
