/*
 * Checks which item is drawn on top and which button answers a tap when canvases, groups, clips
 * and cameras overlap. The tests stack buttons over the middle of the screen, then compare the
 * draw list, read from back to front, with the name that TapAt returns. The two can differ, since
 * drawing on top does not by itself win the tap.
 */
namespace Tarnwick.Tests;

public sealed class SortingTests : UiFixture
{
    private string Drawn => string.Join(' ', Game.Engine.Canvases.DrawListOf(UiCamera).Select(item => item.Source.Object.Name));

    [Fact]
    public void Layer_then_order_then_the_tree_decide_across_canvases_groups_and_particles()
    {
        var sparks = new Sparks();
        var top = Show(20, NewButton("top"));
        // The nested canvas on "second" does not override sorting, so its 99 is ignored and it
        // draws in tree order. The group's 15 lifts "grouped" above its siblings but not above the
        // other canvas at 20.
        Show(10,
            NewButton("grouped").With(new SortingGroup { SortingOrder = 15 }),
            NewButton("first").Holding(new SceneObject("sparks").With(sparks)),
            NewButton("second").With(new Canvas { SortingOrder = 99 }).As(out var second));
        Assert.Equal("first sparks second grouped top", Drawn);
        Assert.Equal("top", TapAt(Middle));

        sparks.SortingOrder = 6000;
        Assert.Equal("first second grouped top sparks", Drawn);

        // The layer is compared before the order, so "top" falls to the back although its 20 still
        // beats 10.
        top.SortingLayer = SortingLayer.Default;
        second.MoveFirst();
        Assert.Equal("top second first grouped sparks", Drawn);
        Assert.Equal("grouped", TapAt(Middle));

        // "second" carries a Canvas itself, so the search goes by the scaler to reach the screen's
        // own canvas. Disabling that also hides the nested canvas, the group and the sparks.
        second.FindInParents<CanvasScaler>()!.Object.Get<Canvas>().IsEnabled = false;
        Assert.Equal("top", Drawn);
    }

    [Fact]
    public void A_button_lifted_over_a_dimmer_takes_taps_only_with_a_raycaster()
    {
        Show(NewButton("deal").As(out var deal));
        Show(5000, NewButton("dimmer").Stretched());

        var lift = deal.Add(new Canvas());
        (lift.OverridesSorting, lift.SortingOrder) = (true, lift.RootCanvas.SortingOrder + 6000);
        Assert.Equal(("dimmer deal", "dimmer"), (Drawn, TapAt(Middle)));

        deal.Add(new Raycaster());
        Assert.Equal("deal", TapAt(Middle));

        lift.Destroy();
        Game.Step();
        Assert.Equal(("deal dimmer", "dimmer"), (Drawn, TapAt(Middle)));
    }

    [Fact]
    public void Later_cameras_cover_earlier_ones_and_a_canvas_without_one_covers_all()
    {
        Scene.First.Add(new SceneObject("Board").At(0, 0, -10).With(new Camera()));
        Scene.First.Add(Ui.Node("World", NewButton("world")).Scaled(0.01f)
            .With(new Canvas { IsWorldSpace = true, SortingOrder = 900 }).With(new Raycaster()));
        Assert.Equal("world", TapAt(Middle));

        Show(500, NewButton("hud"));
        // The order of 500 is below the world canvas's 900, but the camera's depth decides first.
        Assert.Equal("hud", TapAt(Middle));

        Scene.First.Add(Ui.Screen("Fade", new Canvas(), NewButton("fade")));
        Assert.Equal("fade", TapAt(Middle));
    }

    [Fact]
    public void Groups_and_clips_add_up_down_the_tree()
    {
        Show(Ui.Node("Outer",
                Ui.Node("Inner", NewButton("button").As(out var button)).Shifted(30, 0).Clipped().With(new UiGroup { Alpha = 0.5f }))
            .Clipped().With(new UiGroup { Alpha = 0.4f, Greyness = 1 }));

        var item = Assert.Single(Game.Engine.Canvases.DrawListOf(UiCamera));
        // Alphas multiply: 0.4 * 0.5 = 0.2.
        Assert.Equal((0.2f, 1), (item.Alpha, item.Greyness));
        // Outer spans -50 to 50 and Inner, shifted by 30, spans -20 to 80, which leaves -20 to 50
        // across.
        AssertNear(Middle + new Vector2(-20, -50), item.ScreenClip!.Value.Min);
        AssertNear(Middle + new Vector2(50, 50), item.ScreenClip.Value.Max);
        Assert.Equal(("button", null), (TapAt(Middle), TapAt(Middle + new Vector2(60, 0))));

        // A canvas that overrides sorting also leaves the clips of its ancestors, so the point at
        // 60 now answers.
        button.With(new Canvas { OverridesSorting = true }).With(new Raycaster());
        Assert.Equal("button", TapAt(Middle + new Vector2(60, 0)));
    }

    private sealed class Sparks : SceneComponent, ICanvasDrawable
    {
        public int SortingOrder { get; set; }
    }
}
