namespace Tarnwick.Game;

/// <summary>What a mode scene tells its systems about itself.</summary>
public sealed class SceneData;

/// <summary>Carries a mode scene's <see cref="SceneData"/>.</summary>
public sealed class SceneDataProvider : SceneComponent
{
    private readonly SceneData sceneData = new();

    public void Init() => Shared<SceneData>.Set(sceneData);
}
