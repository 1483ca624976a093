/*
 * Keeps components with the stamp they had when added, and calls those whose stamp still matches.
 * Add filters by reflection, cached per type and callback name for all lists; a null name admits
 * every component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tarnwick.Engine;

/// <summary>The running components that override one callback, in the order in which they were enabled.</summary>
internal sealed class CallbackList(string? callbackName, Action<SceneComponent> call)
{
    private static readonly ConcurrentDictionary<(Type, string), bool> Overrides = new();

    private readonly List<(SceneComponent Component, int Stamp)> entries = [];

    public int Count => entries.Count;

    public void Add(SceneComponent component)
    {
        if (callbackName is null || Overrides.GetOrAdd((component.GetType(), callbackName), IsOverridden))
            entries.Add((component, component.RunStamp));
    }

    /// <summary>Components that join during the walk wait for the next one.</summary>
    public void Run(bool keep = true)
    {
        var count = entries.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (entry.Stamp != entry.Component.RunStamp)
                continue;

            // Survivors move down over stale entries: of A, B, C with B stale, A and C take slots
            // 0 and 1, and slot 2 is removed below. Without keep, all the walked entries go, but
            // ones added meanwhile stay.
            if (keep)
                entries[kept++] = entry;
            Guard.Run(entry.Component, call);
        }

        entries.RemoveRange(kept, count - kept);
    }

    private static bool IsOverridden((Type Type, string Name) callback) =>
        callback.Type.GetMethod(callback.Name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
        != typeof(SceneComponent);
}
