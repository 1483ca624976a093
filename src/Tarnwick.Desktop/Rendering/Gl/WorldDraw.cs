namespace Tarnwick.Desktop;

/// <summary>The passes of one camera, in order.</summary>
internal enum WorldPass
{
    Opaque,
    SeeThrough,
    OnTop,
}

/// <summary>Which sides of its triangles a draw shows.</summary>
internal enum Sides
{
    Front,
    Back,
    Both,
}

/// <summary>All that draws must have in common to go out in one call.</summary>
/// <param name="Ribbon">The trail whose ribbon takes the mesh's place.</param>
internal readonly record struct WorldBatch(
    WorldPass Pass, Mesh Mesh, GpuTexture? Texture, Vector2 Tiling, Sides Sides, Trail? Ribbon = null);

/// <summary>One instance that a camera draws, with its place in the order.</summary>
/// <param name="Rank">Within a pass, lower goes first.</param>
/// <param name="Batch">Within a rank, the batch that was met first goes first, so that a batch stays together.</param>
/// <param name="Depth">Within a batch, lower goes first.</param>
/// <param name="Index">Where its batch and instance are kept.</param>
internal readonly record struct WorldDraw(WorldPass Pass, float Rank, int Batch, float Depth, int Index) : IComparable<WorldDraw>
{
    public int CompareTo(WorldDraw other) =>
        ((int)Pass, Rank, Batch, Depth, Index).CompareTo(((int)other.Pass, other.Rank, other.Batch, other.Depth, other.Index));
}
