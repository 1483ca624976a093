using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Game;

/// <summary>For arrays that must shrink.</summary>
public static class ArrayHelper
{
    /// <summary>Replaces the array by a shorter one. An index outside it changes nothing.</summary>
    public static void RemoveAt<T>([NotNullIfNotNull(nameof(array))] ref T[]? array, int index)
    {
        if (index >= 0 && index < array?.Length)
            array = [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];
    }
}
