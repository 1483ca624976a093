namespace Tarnwick.Game;

/// <summary>Makes the camera on its object draw with the main camera's projection, over its image or, by a lower depth, under it.</summary>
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

/// <summary>
/// Draws the light far behind the board under all that the main camera draws: a picture that turns there, which no solid thing
/// in front cuts through, is then laid on a plane of its own, and the stage in front of it is kept rather than painted again.
/// It runs while a <see cref="DistantLight"/> does.
/// </summary>
public sealed class DistanceCamera : OverlayCamera;

/// <summary>Draws the board objects that the tutorial points at.</summary>
public sealed class WorldUiTutorialCamera : OverlayCamera;
