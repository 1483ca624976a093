/*
 * Measures straight-line distances between entities or to a point, and picks the nearest or
 * farthest entity of a filter. The overloads all end in one squared distance, and only GetDistance
 * pays for the root. Both searches run through FindLeast and differ just in the sign they pass.
 */
namespace Tarnwick.Game;

/// <summary>Distances between entities in the world.</summary>
public sealed class TransformableLogic : IEcsLogicModule
{
    private readonly EcsPool<Transformable> transformables = null!;

    public float GetDistance(int entity1, int entity2) => MathF.Sqrt(GetSqrDistance(entity1, entity2));

    public float GetDistance(int entity, Vector3 position) => MathF.Sqrt(GetSqrDistance(entity, position));

    public float GetSqrDistance(int entity1, int entity2) => GetSqrDistance(entity1, transformables.Get(entity2).Transform.Position);

    public float GetSqrDistance(int entity, Vector3 position) => GetSqrDistance(transformables.Get(entity), position);

    public float GetSqrDistance(Transformable transformable, Vector3 position) =>
        Vector3.DistanceSquared(transformable.Transform.Position, position);

    /// <summary>The first of the nearest entities strictly within the limit, or <see cref="EcsEntity.None"/>.</summary>
    public int GetNearest(EcsFilter filter, Vector3 position, float? maxSqrDistance = null) =>
        FindLeast(filter, position, maxSqrDistance, 1);

    /// <summary>The first of the farthest entities strictly within the limit, or <see cref="EcsEntity.None"/>.</summary>
    public int GetFarthest(EcsFilter filter, Vector3 position, float? maxSqrDistance = null) =>
        FindLeast(filter, position, maxSqrDistance, -1);

    /// <summary>
    /// The sign turns a search for the farthest into one for the least: with -1, squared distances
    /// 4 and 9 become -4 and -9, so 9 wins. The limit is held against the unsigned value, so it
    /// caps the distance either way, and it must be squared: 25 for five units.
    /// </summary>
    private int FindLeast(EcsFilter filter, Vector3 position, float? maxSqrDistance, int sign)
    {
        var (best, least) = (EcsEntity.None, float.MaxValue);
        foreach (var entity in filter)
        {
            var sqrDistance = GetSqrDistance(entity, position);
            if (sign * sqrDistance < least && sqrDistance < (maxSqrDistance ?? float.PositiveInfinity))
                (best, least) = (entity, sign * sqrDistance);
        }

        return best;
    }
}
