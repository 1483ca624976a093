namespace Tarnwick.Game;

/// <summary>Chance on lists and arrays, drawn from the engine's generator.</summary>
public static class ListExtensions
{
    /// <summary>The list must not be empty.</summary>
    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[Rng.Int(0, list.Count)];

    /// <summary>Shuffles in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
            list.SwapElements(i, i + Rng.Int(0, list.Count - i));
    }

    public static void SwapElements<T>(this IList<T> list, int first, int second) =>
        (list[first], list[second]) = (list[second], list[first]);
}
