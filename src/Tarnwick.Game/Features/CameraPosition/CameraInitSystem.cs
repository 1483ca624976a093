namespace Tarnwick.Game;

/// <summary>Puts the camera on the mode's snapshot.</summary>
public sealed class CameraInitSystem : IEcsInitSystem
{
    private const float MainMenuAspectRatio = 747f / 1024;

    private readonly StaticData staticData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly EcsQuery<CameraSettings> camerasQuery = null!;
    private readonly EcsPool<CameraSettings> cameras = null!;

    public void Init()
    {
        ref var settings = ref cameras.Get(camerasQuery.First());
        if (Shared<GameController>.Get().NextGameMode != GameMode.MainMenu)
        {
            var type = runtimeData.IsMainMenu ? CameraSnapshotType.Gameplay : CameraSnapshotType.GameplayAndWidgets;
            settings.JumpTo(staticData.Camera[type]);
            return;
        }

        // The viewport's aspect, not the window's: in a wide window the angle would shrink to nothing.
        var (menu, excess) = (staticData.Camera[CameraSnapshotType.MainMenu], App.Display.Aspect - MainMenuAspectRatio);
        if (excess > 0)
            settings.OverrideFOV = (1 - excess) * menu.FieldOfView;
        settings.JumpTo(menu);
    }
}
