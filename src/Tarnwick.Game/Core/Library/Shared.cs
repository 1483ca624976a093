namespace Tarnwick.Game;

/// <summary>The registry through which long-lived objects find each other: one slot per exact type. It owns nothing.</summary>
public static class Shared<T>
    where T : class
{
    /// <summary>For readers that rely on the start-up order. An empty slot gives null.</summary>
    public static T Get() => Find()!;

    /// <summary>For readers that may run before the slot is filled.</summary>
    public static T? Find() => (T?)Shared.Slots.GetValueOrDefault(typeof(T));

    public static bool Has() => Find() is not null;

    /// <summary>Null empties the slot.</summary>
    public static void Set(T? instance) => Shared.Slots[typeof(T)] = instance;
}

/// <summary>The registry's entrance for objects whose class the caller does not name.</summary>
public static class Shared
{
    private static readonly EngineLocal<Dictionary<Type, object?>> Registry = new(() => []);

    internal static Dictionary<Type, object?> Slots => Registry.Value;

    /// <summary>Registers an object under its run-time type.</summary>
    public static void Set(object instance) => Slots[instance.GetType()] = instance;
}
