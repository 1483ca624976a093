namespace Tarnwick.Desktop;

/// <summary>Finds where two lists of drawing steps, each painted in order over the same pixels, can leave different pictures.</summary>
internal static class Repaint
{
    /// <summary>
    /// A pixel that no differing step touches is painted by the same steps in the same order, so it comes out the same. Lists of
    /// one length are compared step by step; otherwise what lies between their common start and their common end differs.
    /// </summary>
    public static Damage Between<T>(ReadOnlySpan<T> before, ReadOnlySpan<T> now)
        where T : IPainted, IEquatable<T>
    {
        var damage = Damage.None;
        if (before.Length == now.Length)
        {
            for (var i = 0; i < now.Length; i++)
            {
                if (!before[i].Equals(now[i]))
                    damage = damage.Union(before[i].Area).Union(now[i].Area);
            }

            return damage;
        }

        var start = 0;
        while (start < before.Length && start < now.Length && before[start].Equals(now[start]))
            start++;
        var end = 0;
        while (end < before.Length - start && end < now.Length - start && before[^(end + 1)].Equals(now[^(end + 1)]))
            end++;

        return AreaOf(before[start..^end]).Union(AreaOf(now[start..^end]));
    }

    private static Damage AreaOf<T>(ReadOnlySpan<T> steps)
        where T : IPainted
    {
        var damage = Damage.None;
        foreach (var step in steps)
            damage = damage.Union(step.Area);
        return damage;
    }
}
