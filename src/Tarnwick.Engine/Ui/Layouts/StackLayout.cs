/*
 * Lines its items up along one axis and aligns each by itself across the other. Along the line,
 * shares are handed out first, then the items are placed one after another from a common start.
 * The base class collects the items and calls in for each axis.
 */
namespace Tarnwick.Engine;

/// <summary>A row from the left or a column from the top. Children keep their sizes unless they stretch or take a share.</summary>
public sealed class StackLayout(Axis direction) : Layout
{
    public Axis Direction { get; } = direction;

    public float Spacing { get; set => Set(ref field, value); }

    /// <summary>Every child is as wide as the column, or as tall as the row.</summary>
    public bool StretchesChildren { get; set => Set(ref field, value); }

    /// <summary>
    /// Lengths add up along the line, with gaps only between items; across it, the longest item
    /// decides.
    /// </summary>
    protected override float ContentLength(Axis axis)
    {
        var (sum, longest) = (0f, 0f);
        foreach (var item in Items)
        {
            var length = item.Size.Along(axis);
            (sum, longest) = (sum + length, MathF.Max(longest, length));
        }

        return axis == Direction ? sum + Spacing * Math.Max(0, Items.Count - 1) : longest;
    }

    protected override void Arrange(Axis axis, float room)
    {
        if (axis == Direction)
            LineUp(room);
        else
            AlignAcross(axis, room);
    }

    private static float ShareOf(UiRect item) => item.Object.Find<LayoutItem>() is { IsEnabled: true } settings ? settings.Share : 0;

    private void LineUp(float room)
    {
        // Must come before the content is measured, because shares change its length and so the
        // spare room.
        ShareOut(room);
        var start = Lead(Direction, room - ContentLength(Direction));
        foreach (var item in Items)
        {
            Place(item, Direction, start);
            start += item.Size.Along(Direction) + Spacing;
        }
    }

    private void ShareOut(float room)
    {
        // With room 300, spacing 10, one item of 100 and shares of 1 and 2, 300 - 20 - 100 leaves
        // 180, split into 60 and 120.
        var (shares, free) = (0f, room - Spacing * (Items.Count - 1));
        foreach (var item in Items)
        {
            if (ShareOf(item) is > 0 and var share)
                shares += share;
            else
                free -= item.Size.Along(Direction);
        }

        foreach (var item in Items)
        {
            // When the fixed items overflow the room, shares shrink to zero rather than below it.
            if (ShareOf(item) is > 0 and var share)
                item.SetLength(Direction, MathF.Max(0, free) * share / shares);
        }
    }

    private void AlignAcross(Axis axis, float room)
    {
        foreach (var item in Items)
        {
            if (StretchesChildren)
                item.SetLength(axis, room);
            Place(item, axis, Lead(axis, room - item.Size.Along(axis)));
        }
    }
}
