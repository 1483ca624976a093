using System.Diagnostics;
using Tarnwick.Desktop;
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The whole drawn frame against its coins drawn bare: a ratio, so that it says the same on any graphics device.</summary>
internal static class DrawBench
{
    private const int WarmUpFrames = 20;
    private const int MeasuredFrames = 100;

    /// <summary>No camera of the game sees it.</summary>
    private const int BareLayer = 31;

    public static IEnumerable<(string Name, double Value)> Measure()
    {
        using var window = GlWindow.OpenOffscreen();
        using var renderer = new FrameRenderer();

        // A board without a move is lost, unless a shuffle is at hand: then the game waits for it. Paused, so that it goes on waiting.
        using var game = BenchCommand.FullBoard(mergingSlots: 0, edit: save =>
        {
            save.Boosters = [new BoosterSaveContent(BoosterType.Shuffle, 1, 0, 0)];
            save.OpenedBoosters = [BoosterType.Shuffle];
        });
        game.Runtime.GameplayState = GameplayState.Pause;
        game.Run(2);
        if (game.Services.Ui.ActiveScreen is { } screen)
            throw new InvalidOperationException($"The board is covered by {screen.Object}.");
        if (game.Entities<Coin>().Count is var coins and not BenchCommand.BoardCoins)
            throw new InvalidOperationException($"The board holds {coins} coins, not {BenchCommand.BoardCoins}.");

        using var target = new RenderTarget(renderer.Gl, App.Display.WindowSize);
        var (bareRenderer, bareCamera) = (new WorldRenderer(renderer.Gl), CopyCoins(game));
        List<double> whole = [], bare = [];
        for (var frame = 0; frame < WarmUpFrames + MeasuredFrames; frame++)
        {
            game.Step();
            whole.Add(Milliseconds(() => renderer.Draw(target.Framebuffer)));
            bare.Add(Milliseconds(() =>
            {
                bareRenderer.Draw(bareCamera, target.Framebuffer);
                bareRenderer.EndFrame();
            }));
        }

        var wholeTime = BenchCommand.Percentile(whole[WarmUpFrames..], 0.5);
        var bareTime = BenchCommand.Percentile(bare[WarmUpFrames..], 0.5);
        return [("draw_ms", wholeTime), ("draw_bare_ms", bareTime), ("draw_ratio", wholeTime / bareTime)];

        double Milliseconds(Action draw)
        {
            var start = Stopwatch.GetTimestamp();
            draw();
            renderer.Gl.Finish();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    /// <summary>Stands a twin of every coin's body in its place, and returns a camera that sees the twins alone.</summary>
    private static Camera CopyCoins(TestGame game)
    {
        foreach (var coin in game.World.Filter<Coin>())
        {
            var body = game.Pools.Coins.Get(coin).VisualRoot.Object.FindInTree<MeshRenderer>()!;
            Scene.Active.Add(Twin(body.Transform).With(new MeshRenderer(body.Mesh, body.Material)).OnLayer(BareLayer));
        }

        var main = game.Runtime.MainCamera;
        var camera = new Camera { FieldOfView = main.FieldOfView, NarrowestAspect = main.NarrowestAspect };
        camera.Layers = LayerMask.Of(BareLayer);
        Twin(main.Transform).With(camera);
        return camera;
    }

    private static SceneObject Twin(Transform original)
    {
        var twin = new SceneObject("Twin");
        (twin.Transform.Position, twin.Transform.Rotation) = (original.Position, original.Rotation);
        return twin;
    }
}
