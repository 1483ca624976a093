using System.Collections;

namespace Tarnwick.Game;

/// <summary>The entities that carry the components named by the class's type arguments. Injection binds it to its world.</summary>
public abstract class EcsQuery : IEnumerable<int>
{
    private EcsFilter filter = null!;

    public EcsFilter.Enumerator GetEnumerator() => filter.GetEnumerator();

    public EcsFilter GetFilter() => filter;

    public int GetEntitiesCount() => filter.Count;

    public bool IsEmpty() => filter.IsEmpty();

    /// <summary>The query must not be empty.</summary>
    public int First() => filter.First();

    public bool TryGetFirst(out int entity) => filter.TryGetFirst(out entity);

    public void RemoveAllEntities() => filter.RemoveAllEntities();

    public void RemoveAllComponents<T>()
        where T : struct => filter.RemoveAllComponents<T>();

    IEnumerator<int> IEnumerable<int>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal static EcsQuery Create(Type queryClass, EcsWorld world)
    {
        // A nested class repeats the type arguments of the class around it before its own.
        var components = queryClass.GenericTypeArguments;
        var included = queryClass.DeclaringType?.GetGenericArguments().Length ?? components.Length;
        var query = (EcsQuery)Activator.CreateInstance(queryClass)!;
        query.filter = world.Filter(components[..included], components[included..]);
        return query;
    }
}

/// <summary>The entities with one component; <c>Exc</c> names components that they must lack.</summary>
public sealed class EcsQuery<T> : EcsQuery
    where T : struct
{
    public sealed class Exc<TNot> : EcsQuery where TNot : struct;

    public sealed class Exc<TNot1, TNot2> : EcsQuery where TNot1 : struct where TNot2 : struct;

    public sealed class Exc<TNot1, TNot2, TNot3> : EcsQuery where TNot1 : struct where TNot2 : struct where TNot3 : struct;
}

/// <summary>The entities with both components; <c>Exc</c> names components that they must lack.</summary>
public sealed class EcsQuery<T1, T2> : EcsQuery
    where T1 : struct
    where T2 : struct
{
    public sealed class Exc<TNot> : EcsQuery where TNot : struct;

    public sealed class Exc<TNot1, TNot2> : EcsQuery where TNot1 : struct where TNot2 : struct;
}

/// <summary>The entities with all three components; <c>Exc</c> names one that they must lack.</summary>
public sealed class EcsQuery<T1, T2, T3> : EcsQuery
    where T1 : struct
    where T2 : struct
    where T3 : struct
{
    public sealed class Exc<TNot> : EcsQuery where TNot : struct;
}
