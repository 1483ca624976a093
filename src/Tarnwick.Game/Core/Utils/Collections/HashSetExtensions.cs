namespace Tarnwick.Game;

/// <summary>Sets with room reserved ahead of use.</summary>
public static class HashSetExtensions
{
    public static HashSet<T> GetHashSet<T>(int capacity) => new(capacity);

    public static void SetCapacity<T>(this HashSet<T> set, int capacity) => set.EnsureCapacity(capacity);
}
