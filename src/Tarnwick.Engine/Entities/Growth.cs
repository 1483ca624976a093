namespace Tarnwick.Engine;

/// <summary>For arrays that are indexed by entity.</summary>
internal static class Growth
{
    public static void Reach<T>(ref T[] items, int index)
    {
        if (index >= items.Length)
            Array.Resize(ref items, Math.Max(index + 1, items.Length) * 2);
    }
}
