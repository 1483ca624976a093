/*
 * Sets up an engine with the game's camera and templates, so that a scene can place prefabs and
 * photograph them. The constructor must finish its loading before Put is called, since Put looks
 * templates up by number; PutBoard and PutCoin build on it. The owner disposes the showroom, which
 * ends the engine.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The board's templates under the game's camera, without the game, so that any of them can be laid side by side.</summary>
public sealed class Showroom : IDisposable
{
    private readonly HeadlessEngine run;
    private readonly Studio studio;
    private readonly PrefabsLookup templates = new();

    public Showroom(Studio studio, CameraSnapshotType view = CameraSnapshotType.Gameplay)
    {
        (this.studio, run) = (studio, new HeadlessEngine(studio.Options));
        var cameras = Content.Load<CameraData>("data/camera.json");
        cameras.Init();
        templates.Init();
        Art.RegisterInlineSprites();

        var (_, position, angles, fieldOfView, _) = cameras[view];
        var camera = new Camera { FieldOfView = fieldOfView, NarrowestAspect = 9f / 16, NearPlane = 1 };
        Scene.First.AddRange([new SceneObject("Camera").At(position).Turned(angles.X, angles.Y, angles.Z).With(camera)]);
    }

    public SceneObject Put(int prefabId, Vector3 position)
    {
        // The lookup yields a factory, and calling it gives the object to place.
        var placed = templates[prefabId]().At(position);
        Scene.First.AddRange([placed]);
        return placed;
    }

    public Slot[] PutBoard(int prefabId) =>
        [.. Put(prefabId, new Vector3(0, 0, 5)).FindAllInTree<SlotProvider>().Select(provider => provider.Component)];

    /// <param name="signs">What the coin's number visual shows, from left to right.</param>
    public SceneObject PutCoin(int prefabId, Vector3 position, params Mesh[] signs)
    {
        var coin = Put(prefabId, position);
        // A coin without a CoinProvider is taken to be the main menu's, which must then have its
        // own provider.
        var numbers = coin.Find<CoinProvider>()?.Component.NumberVisuals ?? coin.Get<MonoProvider<MainMenuCoin>>().Component.NumberVisuals;

        // Visuals are ordered by their count of signs: two signs use numbers[1]. At least one sign
        // is required.
        var number = numbers[signs.Length - 1];
        number.NumberRoot.SetActive(true);
        foreach (var (index, sign) in signs.Index())
            number.DigitsMeshes[index].Mesh = number.DigitsBackMeshes[index].Mesh = sign;
        return coin;
    }

    public void Take(string name, float after = 0)
    {
        // This step draws what was placed since the last frame, even when no further time is asked
        // for.
        run.Step();
        run.Run(after);
        studio.Take(name);
    }

    public void Dispose() => run.Dispose();
}
