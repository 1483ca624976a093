/*
 * Tests small widgets one by one on a bare HeadlessEngine, without a board or a save. Show puts a
 * widget on a canvas and runs a frame; after that a test calls the widget directly and steps time
 * to see how far it has come. The multiplier bar is not put in the scene, so its test calls its
 * update by hand.
 */
namespace Tarnwick.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessEngine game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_plain_bar_stops_at_its_maximum_and_says_so()
    {
        var heard = new List<string>();
        Show(Ui.Node(new Image(), out var image).With(new UIProgressBar { ProgressBarImage = image }, out var bar));
        bar.OnFillEnd += _ => heard.Add("end");
        bar.OnFillMaxEnd += _ => heard.Add("max");

        bar.UpdateFill(0.95f);
        game.Run(0.5f);
        // The fill grows by one whole bar a second: half a second gives 0.5, and the remaining
        // second is more than enough to reach the end.
        Assert.Equal(0.5f, image.FillAmount, 0.001f);
        game.Run(1);

        // The request was for 0.95, but the fill halts at its maximum of 0.9 and raises both
        // events, the plain end first.
        Assert.Equal(0.9f, image.FillAmount, 0.001f);
        Assert.Equal(["end", "max"], heard);
    }

    [Fact]
    public void A_bar_of_rounds_reports_each_round_and_shows_the_rest()
    {
        var rounds = 0;
        Show(Ui.Node(new Image(), out var image).With(new IncUiProgressBar { ProgressBarImage = image }, out var bar));
        bar.UpdateFill(0.5f, immediately: true);
        // Subscribed after the immediate fill, so only rounds of the animated one are counted.
        // From 0.5 to 2.5 it passes 1 and 2, which makes two rounds, and 0.5 is left showing.
        bar.OnStepFill += _ => rounds++;

        bar.UpdateFill(2.5f);
        game.Run(3);

        Assert.Equal((2, 0.5f), (rounds, image.FillAmount));
    }

    /// <summary>
    /// An empty bar shows no piece, a part-filled one shows its body and edge, and a full one swaps
    /// the edge for the postfix.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, false)]
    [InlineData(2, true, false, true)]
    [InlineData(4, true, true, false)]
    public void A_bar_of_pieces_shows_those_that_its_fill_has_reached(int cell, bool hasBody, bool hasPostfix, bool hasEdge)
    {
        Show(Ui.Node("Bar", Ui.Node(new Image(), out var body), Ui.Node(new Image(), out var postfix), Ui.Node(new Image(), out var edge))
            .With(new CellableUiProgressBar { ProgressBarImage = body, ProgressBarPostfixImage = postfix, ProgressEdgeImage = edge },
                out var bar));

        bar.Init(cellCount: 4);
        bar.UpdateProgress(cell, 0);

        Assert.Equal((hasBody, hasPostfix, hasEdge), (body.Object.IsActive, postfix.Object.IsActive, edge.Object.IsActive));
        // Each of the four cells is 25 wide, so cell 2 puts the edge at 50. Its place is checked
        // even where it is hidden.
        Assert.Equal(cell * 25, edge.Rect.AnchoredPosition.X, 0.5f);
    }

    /// <summary>
    /// At a speed of 100 over a way of 100, the arrow is at 25 after 0.25 seconds, at 75 after
    /// 0.75, and back at 25 after 1.75. The first half pays 2 and the second 5.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 2)]
    [InlineData(0.75f, 5)]
    [InlineData(1.75f, 2)]
    public void The_arrow_sweeps_to_and_fro_and_stops_on_a_multiplier(float seconds, float multiplier)
    {
        var arrow = Ui.Node("Arrow").Rect;
        MultiplyBarSection[] halves = [new(2, 0.5f, arrow), new(5, 0.5f, arrow)];
        var bar = new MultiplyBar { ArrowTransform = arrow, ArrowMaxPosition = 100, ArrowSpeed = 100, Sections = halves };

        bar.LaunchArrow();
        for (var time = 0f; time < seconds; time += HeadlessEngine.FrameLength)
        {
            game.Step();
            bar.CustomUpdate();
        }

        Assert.Equal(multiplier, bar.StopArrow(isWithAnimation: true));
    }

    [Fact]
    public void A_held_button_repeats_ever_faster()
    {
        var (presses, releases) = (0, 0);
        Show(Ui.Node("Button").With(new UpgradeButton(), out var button));
        button.OnPress += () => presses++;
        button.OnRelease += () => releases++;

        game.Finger.Press(game.Finger.PointOn(button));
        game.Run(1);
        // The first second brings 3 presses and the next 0.45 seconds bring 4 more, so the pause
        // between repeats shrinks while the finger stays down.
        Assert.Equal(3, presses);
        game.Run(0.45f);
        Assert.Equal(7, presses);

        game.Finger.Release();
        game.Step(3);
        Assert.Equal(1, releases);
    }

    [Fact]
    public void A_cut_at_the_top_shortens_the_panel_and_lengthens_the_reference()
    {
        var canvas = Show(Ui.Node("Panel").Stretched().With(new UiSafeArea { IsUpdateReferenceResolution = true }, out var area));

        area.Fit(new Rect(0, 0, 1000, 1900), new Vector2(1000, 2000));

        // 100 of the 2000 pixels are cut off, which is 5%. The panel's top anchor falls to 0.95
        // and the reference height grows by the same share, from 1920 to 2016.
        Assert.Equal(new Vector2(1, 0.95f), area.Rect.AnchorMax);
        Assert.Equal(1920 * 1.05f, canvas.Get<CanvasScaler>().ReferenceResolution.Y, 0.01f);
    }

    [Fact]
    public void An_overlay_hidden_while_it_darkens_fades_from_where_it_is()
    {
        var ends = 0;
        Show(Ui.Node(new Image(), out var image).With(new UiTutorialOverlay { FadeImage = image, Fade = 0.8f }, out var overlay));
        overlay.Show();
        game.Run(0.1f);
        var reached = image.Alpha;

        overlay.Hide(() => ends++);
        game.Run(0.1f);
        // The upper bound is what the darkening had reached, so a fade that first jumped to the
        // full 0.8 would fail here.
        Assert.InRange(image.Alpha, 0.01f, reached);
        game.Run(0.5f);

        Assert.Equal((1, false), (ends, image.IsEnabled));
    }

    /// <summary>
    /// Returns the canvas, not the widget, for the test that reads its scaler.
    /// </summary>
    private SceneObject Show(SceneObject widget)
    {
        var canvas = Scene.Active.Add(Ui.Screen("Widgets", new Canvas(), widget));
        game.Step();
        return canvas;
    }
}
