namespace Tarnwick.Engine;

/// <summary>A scene object, its transform or one of its components: something that lives and dies with that object.</summary>
public interface IScenePart
{
    SceneObject Object { get; }
}
