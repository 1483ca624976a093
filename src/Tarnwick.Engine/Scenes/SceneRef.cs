namespace Tarnwick.Engine;

/// <summary>A follower's hold on an object. It lets go when the object is destroyed or pooled, even if it is reused at once.</summary>
public readonly struct SceneRef
{
    private readonly SceneObject? target;
    private readonly int life;

    public SceneRef(IScenePart? part)
    {
        target = part?.Object;
        life = target?.Life ?? 0;
    }

    public bool Exists => target is { Exists: true } && target.Life == life;

    /// <summary>The object, or null once it is gone.</summary>
    public SceneObject? Object => Exists ? target : null;
}
