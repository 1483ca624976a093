namespace Tarnwick.Engine;

/// <summary>While it is enabled, a line runs around the closed meshes that its object's tree held when it was switched on.</summary>
public sealed class MeshOutline : SceneComponent
{
    private List<MeshRenderer> covered = [];

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units.</summary>
    public float Width { get; set; } = 0.05f;

    protected override void OnEnable()
    {
        covered = Object.FindAllInTree<MeshRenderer>(includeInactive: true);
        foreach (var renderer in covered)
            renderer.Outline = this;
    }

    protected override void OnDisable()
    {
        foreach (var renderer in covered.Where(renderer => renderer.Outline == this))
            renderer.Outline = null;
    }
}
