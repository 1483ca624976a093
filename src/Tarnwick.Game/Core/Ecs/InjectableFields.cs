/*
 * Scans a class by reflection once and caches which of its fields take pools, queries or other
 * objects, for EcsInjectionUtils to fill. Of returns the cached entry for the target's runtime
 * class, and FirstAccepting then remembers its answer for each key.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Game;

/// <summary>The fields of one class that injection may fill, found once for all games in the process.</summary>
internal sealed class InjectableFields
{
    /// <summary>
    /// DeclaredOnly matters because Candidates climbs the base classes itself; without it,
    /// inherited fields would be listed twice.
    /// </summary>
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, InjectableFields> ByClass = new();

    /// <summary>
    /// A null answer is cached too, so a key that no field accepts is searched for once.
    /// </summary>
    private readonly ConcurrentDictionary<Type, FieldInfo?> firstByKey = new();
    private readonly FieldInfo[] candidates;

    private InjectableFields(Type type)
    {
        candidates = [.. Candidates(type)];
        Queries = [.. candidates.Where(field => field.FieldType.IsSubclassOf(typeof(EcsQuery)))];
        Pools =
        [
            .. candidates
                .Where(field => field.FieldType.IsSubclassOf(typeof(EcsPool)))
                .Select(field => (field, field.FieldType.GenericTypeArguments[0])),
        ];
    }

    public (FieldInfo Field, Type Component)[] Pools { get; }

    public FieldInfo[] Queries { get; }

    public static InjectableFields Of(object target) => ByClass.GetOrAdd(target.GetType(), static type => new InjectableFields(type));

    public FieldInfo? FirstAccepting(Type key) =>
        firstByKey.GetOrAdd(key, static (key, fields) => fields.FirstOrDefault(field => field.FieldType.IsAssignableFrom(key)), candidates);

    // A base class's private fields are its own business, and a field of type object would swallow every entry.
    private static IEnumerable<FieldInfo> Candidates(Type type)
    {
        // The class's own fields come before its base's, so a derived field wins when both accept
        // a key.
        for (var owner = type; owner is not null; owner = owner.BaseType)
        {
            foreach (var field in owner.GetFields(OwnFields).OrderBy(field => field.MetadataToken))
            {
                if (field.FieldType != typeof(object) && (owner == type || !field.IsPrivate))
                    yield return field;
            }
        }
    }
}
