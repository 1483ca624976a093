namespace Tarnwick.Game;

/// <summary>A run of indices that includes both ends.</summary>
public record struct Range(int From, int To)
{
    public static Range Invalid => new(-1, -1);

    public readonly int Length => To - From + 1;

    public readonly bool IsValid => From >= 0 && To >= From;

    public readonly bool Contains(int value) => From <= value && value <= To;

    /// <summary>Gives [0, 0], which is a valid range of one index.</summary>
    public void Clear() => this = default;

    public override readonly string ToString() => $"[{From}, {To}]";
}
