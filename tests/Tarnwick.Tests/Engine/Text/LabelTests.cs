/*
 * Checks how labels measure, wrap, shrink, share a size and animate their letters. Each test shows
 * a label through the fixture, steps the game so that the layout settles, and reads the result
 * from Layout, Rect or PoseOf. Sizes are taken relative to a first measurement of the same label
 * at full size, so the expectations do not hang on the font's exact widths.
 */
namespace Tarnwick.Tests;

public sealed class LabelTests : UiFixture
{
    [Fact]
    public void A_fitted_label_follows_its_text_and_width()
    {
        Show(Ui.Node(new Label("Tap a stack", 40), out var label).FitContent());
        Game.Step();
        var (oneLine, width) = (label.Rect.Height, label.Rect.Width);
        Assert.Equal((1, false), (label.Layout.LineCount, label.Layout.Overflows));

        // Pins the box to the width of one phrase, so the doubled text has to take a second line.
        label.Object.Wide(width);
        label.Text = "Tap a stack Tap a stack";
        Game.Step();
        Assert.Equal(2 * oneLine, label.Rect.Height, 0.01f);
        Assert.Equal(2, label.Layout.LineCount);
    }

    // Two buttons of a row: the long caption shrinks, and the short one goes with it; given a shorter text, both grow back. A
    // title shown alone shrinks as far as the longest title of its series, shown on another screen, must.
    [Fact]
    public void Texts_of_one_set_shrink_as_one()
    {
        var (free, update, title) = (Caption("Free"), Caption("Update now please"), Caption("Cage"));
        // The title has no label in common with the row. It ends at the same size because its
        // Series holds the row's long caption and its box has the same measures.
        Show(Ui.Row(20, free.Object, update.Object).With(new SharedTextSize { Labels = [free, update] }),
            title.Object.With(new SharedTextSize { Labels = [title], Series = () => ["Curtain", "Update now please"] }));
        Game.Step(2);
        var shrunk = update.Layout.FittedSize;
        Assert.InRange(shrunk, 20, 39);
        Assert.Equal((shrunk, shrunk), (free.Layout.FittedSize, title.Layout.FittedSize));

        update.Text = "Update";
        Game.Step(2);
        Assert.Equal((40f, 40f), (update.Layout.FittedSize, free.Layout.FittedSize));

        static Label Caption(string text)
        {
            // With wrapping off and a fixed box, a text that is too wide can only shrink, from 40
            // to no less than 20.
            var label = new Label(text, 40) { MinFontSize = 20, Wraps = false };
            Ui.Node(label).Sized(200, 60);
            return label;
        }
    }

    [Theory]
    [InlineData(false, 30, 2, 40)] // a text whose box may grow wraps at its full size
    [InlineData(true, 30, 1, 32)]  // a caption meant as one line shrinks to keep it
    [InlineData(true, 36, 2, 40)]  // and wraps at its full size where its least size cannot keep it
    public void A_caption_meant_as_one_line_shrinks_before_it_wraps(bool shrinksFirst, float least, int lines, float size)
    {
        Show(Ui.Node(new Label("Tap a stack", 40), out var label).FitContent());
        Game.Step();
        var (oneLine, width) = (label.Rect.Height, label.Rect.Width);

        // At 0.8 of its width the text fits one line at 40 x 0.8 = 32. A least size of 30 allows
        // that; one of 36 does not, so the text wraps at 40.
        label.Object.FitContent(width: false).Wide(width * 0.8f);
        (label.MinFontSize, label.ShrinksBeforeWrapping) = (least, shrinksFirst);
        Game.Step();
        Assert.Equal((lines, false), (label.Layout.LineCount, label.Layout.Overflows));
        // The height follows the number of lines, not the fitted size: the caption shrunk to 32
        // still takes the height of a line at 40.
        Assert.Equal(lines * oneLine, label.Rect.Height, 0.01f);
        Assert.Equal(size, label.Layout.FittedSize, 0.5f);
    }

    [Fact]
    public void A_caption_meant_as_one_line_keeps_to_it_in_a_box_that_would_hold_two()
    {
        Show(Ui.Node(new Label("Tap a stack", 40), out var label).FitContent());
        Game.Step();
        // High enough for two lines at full size, so only ShrinksBeforeWrapping can bring the text
        // down to one.
        label.Object.Sized(label.Rect.Width * 0.8f, 2 * label.Rect.Height);
        label.MinFontSize = 30;
        Game.Step();
        Assert.Equal((2, 40f), (label.Layout.LineCount, label.Layout.FittedSize));

        label.ShrinksBeforeWrapping = true;
        Game.Step();
        Assert.Equal(1, label.Layout.LineCount);
        Assert.Equal(32, label.Layout.FittedSize, 0.5f);
    }

    [Fact]
    public void The_same_text_changes_nothing_and_a_number_makes_no_garbage()
    {
        Show(Ui.Node(new Label(), out var label).FitContent());
        label.SetNumber(1250, "N0");
        // Lets the layout come to rest before the counters are read; "1,250" is what SetNumber has
        // already written, so setting it again must move neither.
        Game.Step(2);
        var atRest = (label.Version, Game.Engine.Canvases.LayoutRuns);
        label.Text = "1,250";
        Game.Step();
        Assert.Equal(atRest, (label.Version, Game.Engine.Canvases.LayoutRuns));

        // A first round outside the measurement takes the one-time allocations, with numbers of
        // the same six digits as the measured ones.
        Count(100_000);
        Assert.Equal(0, Garbage.Of(() => Count(200_000)));
        Assert.Equal("200009", label.Text);

        void Count(int from)
        {
            for (var number = from; number < from + 10; number++)
            {
                label.SetNumber(number);
                // Read on each pass so that the work behind the getter is measured as well.
                _ = label.Layout;
            }
        }
    }

    [Fact]
    public void Effects_wait_for_their_start_run_letter_by_letter_and_hold_until_refreshed()
    {
        var effects = new TextEffects(TextEffect.PopIn("in"), TextEffect.PopOut("out"));
        Show(Ui.Node(new Label("Great"), out var label).With(effects));
        Game.Run(1);
        // A full second has passed without a Start, and the last letter still stands at its normal
        // scale.
        Assert.Equal(1, label.PoseOf(4).Scale);

        effects.Start("in");
        Game.Run(0.1f);
        // The letters start one after another: 0.1 s in, the first is ahead of the third, and the
        // fifth has yet to appear.
        Assert.True(label.PoseOf(0).Scale > label.PoseOf(2).Scale);
        Assert.Equal(0, label.PoseOf(4).Scale);

        effects.Start("out");
        Game.Run(1);
        // Once the effect has run out, the label must keep this version: a finished effect holds
        // its pose without touching the label every frame.
        var settled = label.Version;
        Game.Run(1);
        Assert.Equal((0, settled), (label.PoseOf(0).Scale, label.Version));

        effects.Refresh();
        Assert.Equal(LetterPose.Rest, label.PoseOf(0));
    }
}
