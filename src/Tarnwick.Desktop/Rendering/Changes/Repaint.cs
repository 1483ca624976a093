namespace Tarnwick.Desktop;

/// <summary>Finds where two lists of drawing steps, each painted in order over the same pixels, can leave different pictures.</summary>
internal static class Repaint
{
    /// <summary>
    /// A pixel that no differing step touches is painted by the same steps in the same order, so it comes out the same. Lists of
    /// one length are compared step by step; otherwise what lies between their common start and their common end differs. Each
    /// differing step adds what it touches, so that changes far apart stay apart.
    /// </summary>
    public static void Between<T>(ReadOnlySpan<T> before, ReadOnlySpan<T> now, Regions changes)
        where T : IPainted, IEquatable<T>
    {
        if (before.Length == now.Length)
        {
            for (var i = 0; i < now.Length; i++)
            {
                if (!before[i].Equals(now[i]))
                {
                    before[i].AddTouched(changes);
                    now[i].AddTouched(changes);
                }
            }

            return;
        }

        var start = 0;
        while (start < before.Length && start < now.Length && before[start].Equals(now[start]))
            start++;
        var end = 0;
        while (end < before.Length - start && end < now.Length - start && before[^(end + 1)].Equals(now[^(end + 1)]))
            end++;

        foreach (var step in before[start..^end])
            step.AddTouched(changes);
        foreach (var step in now[start..^end])
            step.AddTouched(changes);
    }
}
