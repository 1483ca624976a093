/*
 * Drives a running game and checks where its camera ends up and how wide it sees. The menu test
 * compares the field of view with a share of the configured one, while the other two add a request
 * entity to the world, let frames pass and read the runtime camera again.
 */
namespace Tarnwick.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(1080, 1920, 1)]
    [InlineData(1440, 1920, 0.9794922f)]
    [InlineData(3840, 1080, 0.9794922f)]
    public void The_menu_narrows_its_view_by_the_viewport_however_wide_the_window(int width, int height, float share)
    {
        using var game = new TestGame(new() { Window = (width, height), RemoteConfig = """{ "IsMainMenuEnabled": true }""" });
        if (game.Mode != GameMode.MainMenu)
            game.SwitchTo(GameMode.MainMenu);

        Assert.Equal(share * game.Static.Camera[CameraSnapshotType.MainMenu].FieldOfView, game.Runtime.MainCamera.FieldOfView, 0.01f);
    }

    [Fact]
    public void A_smooth_change_keeps_its_override_until_it_arrives()
    {
        using var game = TestGame.OnBoard("1x3");
        var camera = game.Runtime.MainCamera;
        game.World.NewEntityWith(new ChangeCameraSnapshotRequest { SnapshotType = CameraSnapshotType.Snapshot2, OverrideFOV = 50 });
        game.Run(0.5f);
        // Half a second in, the view must have moved but still be short of the override of 50,
        // which rules out a jump.
        Assert.InRange(camera.FieldOfView, 18, 45);

        // A snapshot type of None marks arrival, and by then the override must be cleared too.
        game.WaitUntil(() => Settings().CurrentSnapshotType == CameraSnapshotType.None);
        Assert.Equal(50, camera.FieldOfView, 0.011f);
        Assert.InRange(Vector3.Distance(game.Static.Camera[CameraSnapshotType.Snapshot2].Position, camera.Transform.Position), 0, 0.011f);
        Assert.Null(Settings().OverrideFOV);

        CameraSettings Settings() => game.World.Pool<CameraSettings>().Get(game.World.Filter<CameraSettings>().First());
    }

    [Fact]
    public void A_second_shake_is_dropped_and_the_camera_comes_back_exactly()
    {
        using var game = TestGame.OnBoard("1x3");
        var camera = game.Runtime.MainCamera.Transform;
        var home = camera.Position;
        for (var i = 0; i < 2; i++)
        {
            // The second request lands 0.1 seconds into the first shake. Had it restarted the
            // shake or taken the displaced position as home, the exact comparison at 0.3 seconds
            // would fail.
            game.World.NewEntityWith(new CameraShakeRequest());
            game.Run(0.1f);
            Assert.NotEqual(home, camera.Position);
        }

        game.Run(0.1f);
        Assert.Equal(home, camera.Position);
    }
}
