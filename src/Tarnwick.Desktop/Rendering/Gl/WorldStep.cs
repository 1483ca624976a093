namespace Tarnwick.Desktop;

/// <summary>One instance as a camera draws it, with the window pixels that it can touch.</summary>
internal readonly record struct WorldStep(WorldBatch Batch, MeshInstance Instance, Damage Area) : IPainted
{
    // A ribbon is refilled from its trail's points, which the batch does not hold, so it never counts as unchanged.
    public bool Equals(WorldStep other) =>
        Batch.Ribbon is null && Batch == other.Batch && Instance == other.Instance && Area == other.Area;

    public override int GetHashCode() => HashCode.Combine(Batch, Instance, Area);

    // The layer is laid over what lies under it with its own smoothed edges.
    public Damage Solid => Damage.None;

    public void AddTouched(Regions changes) => changes.Add(Area);
}
