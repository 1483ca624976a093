/*
 * Checks the sizes and positions that the layout gives to columns, rows, grids and scrolled
 * content. Two tests show a screen and step the game so that layout runs with the frame; the other
 * two call RebuildLayout on objects that were never put in a scene. The expected numbers are sums
 * of gaps, spacing and padding.
 */
namespace Tarnwick.Tests;

public sealed class LayoutTests : UiFixture
{
    [Fact]
    public void Nested_layouts_size_upwards_and_place_downwards_in_one_frame()
    {
        // The row is 100 + 20 + 60 = 180 wide and 100 tall, as the inactive gap counts for
        // nothing. Padding adds 1 + 3 across and 2 + 4 down, so the column is 184 by 100 + 10 + 40
        // + 6 = 156. The paper ignores the layout and just stretches over that.
        Show(Ui.Column(10,
                Ui.Node("Paper").Stretched().IgnoringLayout().As(out var paper),
                Ui.Row(20, Ui.Gap(100), Ui.Gap(60).As(out var small), Ui.Gap(500).Inactive().As(out var late)),
                Ui.Gap(40).As(out var footer))
            .Padded(new Insets(1, 2, 3, 4)).Aligned(Anchor.TopLeft).As(out var column));
        Game.Step();

        Assert.Equal(new Vector2(184, 156), column.Rect.Size);
        Assert.Equal(column.Rect.Size, paper.Rect.Size);
        Assert.Equal(new Vector2(150, -50), small.Rect.AnchoredPosition);
        Assert.Equal(new Vector2(21, -132), footer.Rect.AnchoredPosition);

        late.SetActive(true);
        Game.Step();
        Assert.Equal(new Vector2(704, 556), column.Rect.Size);

        late.Destroy();
        small.Rect.Height = 120;
        Game.Step(2);
        Assert.Equal(new Vector2(184, 176), column.Rect.Size);
    }

    [Fact]
    public void Flexible_children_share_what_is_left_and_heights_follow_the_widths_that_they_get()
    {
        // 500 less 80 and two spacings of 10 leaves 400, shared 3 to 1 as 300 and 100.
        var row = Ui.Row(10,
            Ui.Gap(80),
            Ui.Node("Text").With(new Wrapping()).FitContent(width: false).Flexible(3).As(out var text),
            Ui.Gap(0).Flexible().As(out var spring)).Wide(500).Inactive();

        row.Rect.RebuildLayout();

        Assert.Equal((new Vector2(300, 200), 100, 200), (text.Rect.Size, spring.Rect.Width, row.Rect.Height));
    }

    [Fact]
    public void A_grid_fills_row_by_row_and_centres_a_short_last_row()
    {
        var grid = Ui.Grid(3, new Vector2(100, 50), 10, Enumerable.Range(0, 4).Select(_ => Ui.Node("Cell")));

        grid.Rect.RebuildLayout();

        Assert.Equal(new Vector2(320, 110), grid.Rect.Size);
        // The fourth cell sits under the middle column, at 50 + 10 + 25 = 85 down.
        Assert.Equal([new(50, -25), new(160, -25), new(270, -25), new(160, -85)], grid.Children.Select(cell => cell.Rect.AnchoredPosition));
    }

    [Fact]
    public void At_rest_nothing_is_laid_out_or_allocated_and_a_moved_child_stays_moved()
    {
        var rows = Enumerable.Range(0, 20).Select(_ => Ui.Row(5, NewButton("a"), NewButton("b").With(new UiGroup())));
        Show(Ui.Scroll(Ui.Column(5, rows).StretchingChildren(), out var view).Stretched(40));
        Game.Finger.MoveTo(Middle + new Vector2(50));
        var moved = view.Content.Object.Children[0].Rect;
        moved.AnchoredPosition = new Vector2(999);
        // Settles the layout before the runs and the garbage are counted.
        DrawFrames(5);

        var (runs, shown) = (Game.Engine.Canvases.LayoutRuns, 0);

        Assert.Equal(0, Garbage.Of(() => shown = DrawFrames(10)));
        Assert.Equal((runs, new Vector2(999), 410), (Game.Engine.Canvases.LayoutRuns, moved.AnchoredPosition, shown));
    }

    private int DrawFrames(int count)
    {
        var shown = 0;
        for (var frame = 0; frame < count; frame++)
        {
            Game.Engine.Step(HeadlessEngine.FrameLength);
            // A plain loop, because this runs inside the garbage measurement. An item without a
            // clip does not count.
            foreach (var item in Game.Engine.Canvases.DrawListOf(UiCamera))
                shown += item is { Alpha: > 0, ScreenClip.Width: > 0 } ? 1 : 0;
        }

        return shown;
    }

    private sealed class Wrapping : SceneComponent, IMeasurable
    {
        private const float Area = 60_000;

        /// <summary>
        /// The height depends on the width already given, 60000 / 300 = 200, so widths must be
        /// settled before heights are asked for.
        /// </summary>
        public float PreferredLength(Axis axis) => axis == Axis.X ? Area : Area / this.Rect.Width;
    }
}
