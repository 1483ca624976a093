namespace Tarnwick.Desktop;

/// <summary>Finds where two lists of drawing steps, each painted in order over the same pixels, can leave different pictures.</summary>
internal static class Repaint
{
    // The solid steps of the list as it is now, by their place in it, and what one step touches; kept for each thread that compares.
    [ThreadStatic]
    private static List<(int At, Damage Box)>? solids;

    [ThreadStatic]
    private static Regions? touched;

    /// <summary>
    /// A pixel that no differing step touches is painted by the same steps in the same order, so it comes out the same. Lists of
    /// one length are compared step by step; otherwise what lies between their common start and their common end differs. Each
    /// differing step adds what it touches, so that changes far apart stay apart.
    /// </summary>
    /// <remarks>A differing step adds nothing where a later step of the list as it is now leaves the pixels wholly opaque, as an
    /// offer's panel does over the home screen's glows and badges. A later step that is the same in both lists hid those pixels in
    /// the last picture as well; one that differs adds all that it covers itself but where a later one again hides it, and the
    /// last of them is one of the two.</remarks>
    public static void Between<T>(ReadOnlySpan<T> before, ReadOnlySpan<T> now, Regions changes)
        where T : IPainted, IEquatable<T>
    {
        var found = -1;
        if (before.Length == now.Length)
        {
            for (var i = 0; i < now.Length; i++)
            {
                if (!before[i].Equals(now[i]))
                {
                    AddShown(before[i], now, i + 1, changes, ref found);
                    AddShown(now[i], now, i + 1, changes, ref found);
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

        // The common start lies under all that differs, in both lists.
        foreach (var step in before[start..^end])
            AddShown(step, now, start, changes, ref found);
        for (var i = start; i < now.Length - end; i++)
            AddShown(now[i], now, i + 1, changes, ref found);
    }

    // Adds what the step touches, but where a step of the list at or after the place leaves it wholly opaque. The solid steps are
    // found once, from the place of the first call on: no later call asks for an earlier place.
    private static void AddShown<T>(in T step, ReadOnlySpan<T> now, int from, Regions changes, ref int found)
        where T : IPainted
    {
        var (known, parts) = (solids ??= [], touched ??= new Regions());
        if (found < 0)
        {
            known.Clear();
            for (var i = from; i < now.Length; i++)
            {
                if (now[i].Solid is { IsEmpty: false } box)
                    known.Add((i, box));
            }

            found = from;
        }

        parts.Clear();
        step.AddTouched(parts);
        for (var part = 0; part < parts.All.Count; part++)
        {
            var shown = parts.All[part];
            foreach (var (at, box) in known)
            {
                if (at >= from)
                    shown = shown.Outside(box);
            }

            changes.Add(shown);
        }
    }
}
