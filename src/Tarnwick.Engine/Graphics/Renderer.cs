namespace Tarnwick.Engine;

/// <summary>Something that the cameras of its object's layer draw while it runs.</summary>
public abstract class Renderer : SceneComponent
{
    private static readonly EngineLocal<List<Renderer>> Running = new(() => []);

    public static ListView<Renderer> All => new(Running.Value);

    /// <summary>Multiplies the colour of this one object. An alpha below 1 fades it, whatever its material.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Light added to this one object: a flash.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Among see-through things a higher order is drawn later; within one order, the nearer is.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Nothing that the same camera draws can hide it.</summary>
    public bool IsAlwaysOnTop { get; set; }

    /// <summary>
    /// Changes in every frame, as a picture that turns without end. Such a picture that a camera draws last, and nothing solid
    /// before it, is laid on a plane of its own, between what is drawn before it and after it, which are kept and not painted again
    /// for it.
    /// </summary>
    public bool KeepsMoving { get; set; }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);
}
