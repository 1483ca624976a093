namespace Tarnwick.Game;

/// <summary>Fills fields by their types. An object goes to the first field that accepts it; every pool and query is filled.</summary>
public static class EcsInjectionUtils
{
    /// <summary>The key decides which field is filled, not the object's own class.</summary>
    public static T Inject<T>(T target, object? value, Type key)
        where T : class
    {
        InjectableFields.Of(target).FirstAccepting(key)?.SetValue(target, value);
        return target;
    }

    /// <summary>Of several entries that one field accepts, the last stays.</summary>
    public static T Inject<T>(T target, IEnumerable<KeyValuePair<Type, object>> injections)
        where T : class
    {
        var fields = InjectableFields.Of(target);
        foreach (var (key, value) in injections)
            fields.FirstAccepting(key)?.SetValue(target, value);
        return target;
    }

    public static T InjectPools<T>(T target, EcsWorld? world)
        where T : class
    {
        if (world is null)
            throw new InvalidOperationException("For ECS-pool injection required the ECS World");

        foreach (var (field, component) in InjectableFields.Of(target).Pools)
            field.SetValue(target, world.Pool(component));
        return target;
    }

    public static T InjectQueries<T>(T target, EcsWorld? world)
        where T : class
    {
        if (world is null)
            throw new InvalidOperationException("For ECS-queries injection required the ECS World");

        foreach (var field in InjectableFields.Of(target).Queries)
            field.SetValue(target, EcsQuery.Create(field.FieldType, world));
        return target;
    }
}
