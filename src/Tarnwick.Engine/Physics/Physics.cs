namespace Tarnwick.Engine;

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RayHit(BoxCollider Collider, float Distance, Vector3 Point);

/// <summary>Questions to the current engine's colliders.</summary>
public static class Physics
{
    internal static PhysicsWorld World => GameEngine.Current.PhysicsWorld;

    /// <summary>Fills <paramref name="hits"/> with the nearest hits that fit into it, nearest first, and returns their number.</summary>
    public static int Raycast(Ray ray, Span<RayHit> hits, float maxDistance, LayerMask layers)
    {
        var count = 0;
        foreach (var collider in World.Colliders)
        {
            if (collider.IsFlat || !layers.Contains(collider.Object.Layer))
                continue;

            if (collider.IsHitBy(ray, out var distance) && distance <= maxDistance)
                count = InsertByDistance(hits, count, new RayHit(collider, distance, ray.PointAt(distance)));
        }

        return count;
    }

    /// <summary>Finds the nearest hit.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance, LayerMask layers)
    {
        hit = default;
        return Raycast(ray, new Span<RayHit>(ref hit), maxDistance, layers) > 0;
    }

    private static int InsertByDistance(Span<RayHit> hits, int count, RayHit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }
}
