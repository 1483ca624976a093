namespace Tarnwick.Desktop;

/// <summary>Window pixels that must be painted again, counted from the bottom left as OpenGL counts them. Empty when none.</summary>
public readonly record struct Damage(int Left, int Bottom, int Right, int Top)
{
    // Smoothed edges and filtered pictures reach a little past the exact outline of what is drawn.
    private const int Margin = 2;

    public static Damage None { get; } = new(0, 0, 0, 0);

    public bool IsEmpty => Left >= Right || Bottom >= Top;
    public int Width => Right - Left;
    public int Height => Top - Bottom;

    public static Damage Whole(Vector2 size) => new(0, 0, (int)size.X, (int)size.Y);

    /// <summary>Every pixel that a shape with these bounds can touch, with a margin.</summary>
    public static Damage Around(float left, float bottom, float right, float top) =>
        float.IsNaN(left + bottom + right + top) ? Everywhere
        : left > right || bottom > top ? None
        : new Damage(Floor(left) - Margin, Floor(bottom) - Margin, Ceiling(right) + Margin, Ceiling(top) + Margin);

    /// <summary>Larger than any window; cut down with <see cref="Within"/>.</summary>
    public static Damage Everywhere { get; } = new(int.MinValue / 4, int.MinValue / 4, int.MaxValue / 4, int.MaxValue / 4);

    public Damage Union(Damage other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new Damage(
            Math.Min(Left, other.Left), Math.Min(Bottom, other.Bottom), Math.Max(Right, other.Right), Math.Max(Top, other.Top));

    /// <summary>Whether some pixel lies in both.</summary>
    public bool Overlaps(Damage other) =>
        Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    /// <summary>Whether every pixel of the other lies in this one.</summary>
    public bool Covers(Damage other) =>
        other.Left >= Left && other.Bottom >= Bottom && other.Right <= Right && other.Top <= Top && !IsEmpty;

    public Damage Within(Vector2 size) => Within(Whole(size));

    /// <summary>The pixels that lie in both.</summary>
    public Damage Within(Damage other)
    {
        var cut = new Damage(
            Math.Max(Left, other.Left), Math.Max(Bottom, other.Bottom), Math.Min(Right, other.Right), Math.Min(Top, other.Top));
        return cut.IsEmpty ? None : cut;
    }

    /// <summary>The pixels that the cover leaves out, where they make one rectangle, as when it reaches across from side to side;
    /// otherwise the whole box.</summary>
    public Damage Outside(Damage cover)
    {
        if (!cover.Overlaps(this))
            return this;
        if (cover.Covers(this))
            return None;
        var (across, upright) = (cover.Left <= Left && cover.Right >= Right, cover.Bottom <= Bottom && cover.Top >= Top);
        return upright && cover.Left <= Left ? this with { Left = cover.Right }
            : upright && cover.Right >= Right ? this with { Right = cover.Left }
            : across && cover.Bottom <= Bottom ? this with { Bottom = cover.Top }
            : across && cover.Top >= Top ? this with { Top = cover.Bottom }
            : this;
    }

    /// <summary>Grown outwards to whole squares of a side.</summary>
    public Damage AlignedTo(int side) => IsEmpty
        ? None
        : new Damage(
            (int)Math.Floor(Left / (double)side) * side,
            (int)Math.Floor(Bottom / (double)side) * side,
            (int)Math.Ceiling(Right / (double)side) * side,
            (int)Math.Ceiling(Top / (double)side) * side);

    private static int Floor(float value) => (int)Math.Clamp(MathF.Floor(value), int.MinValue / 4, int.MaxValue / 4);

    private static int Ceiling(float value) => (int)Math.Clamp(MathF.Ceiling(value), int.MinValue / 4, int.MaxValue / 4);
}
