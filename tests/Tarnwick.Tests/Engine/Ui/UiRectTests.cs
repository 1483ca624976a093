/*
 * Checks the geometry of interface rectangles: canvas scaling, anchors, changes of parent,
 * conversions between cameras, and image fills. Tests that need the screen use Show and compare
 * screen bounds or taps. The anchor and fill tests work on objects outside any scene, without
 * stepping the engine.
 */
namespace Tarnwick.Tests;

public sealed class UiRectTests : UiFixture
{
    /// <summary>
    /// The canvas keeps at least 1080 by 1920 units and grows along the axis with room to spare. At
    /// 400 by 900 the width decides, giving 900 * 1080 / 400 = 2430 units of height; a viewport
    /// held to 3:4 gets 1920 * 3 / 4 = 1440 units of width.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1080, 1920)]
    [InlineData(400, 900, 1080, 2430)]
    [InlineData(1600, 900, 1440, 1920)]   // the viewport is no wider than 3:4
    [InlineData(300, 900, 1080, 2520)]    // nor narrower than 9:21
    public void A_root_canvas_fills_the_viewport_and_is_tapped_right_after_a_resize(int width, int height, float unitsWide, float unitsTall)
    {
        var canvas = Show(NewButton("corner").Anchored(Anchor.TopRight));
        App.Display.Resize(width, height);
        Game.Step();

        // The button's 200 units in pixels, about 74 on a display 400 wide. The two taps below
        // fall one pixel inside and one pixel outside its inner corner.
        var (screen, buttonSide) = (App.Display.Size, 200 * App.Display.Size.X / unitsWide);
        AssertNear(new Vector2(unitsWide, unitsTall), canvas.Rect.Size);
        AssertNear(Vector2.Zero, canvas.Rect.ScreenBounds.Min);
        AssertNear(screen, canvas.Rect.ScreenBounds.Max);
        Assert.Equal(Canvas.WorldHeight, canvas.Rect.Height * canvas.Rect.WorldScale.Y, 3);
        Assert.Equal("corner", TapAt(screen - new Vector2(buttonSide - 1)));
        Assert.Null(TapAt(screen - new Vector2(buttonSide + 1)));
    }

    [Fact]
    public void Anchors_follow_the_parent_at_once_even_while_inactive()
    {
        var panel = Ui.Node("Panel",
            Ui.Node("Bar").StretchedWide(10, 30).Tall(50).Anchored(Anchor.Top, y: -5).As(out var bar),
            Ui.Node("Badge").Sized(20).Pinned(Anchor.BottomRight).As(out var badge)).Inactive();

        panel.Rect.Size = new Vector2(400, 200);

        // The bar is 400 - 10 - 30 = 360 wide and starts at -200 + 10 = -190. Its top is 5 below
        // the panel's edge at 100, so its bottom lies at 95 - 50 = 45.
        Assert.Equal(new Rect(-190, 45, 360, 50), new Rect(bar.Rect.Position.XY + bar.Rect.Bounds.Min, bar.Rect.Size));
        Assert.Equal(new Vector3(200, -100, 0), badge.Rect.LocalPosition);
        badge.Rect.LocalPosition = Vector3.Zero;
        // The anchor stays at the corner (200, -100), so the panel's centre is (-200, 100) from
        // it.
        Assert.Equal(new Vector2(-200, 100), badge.Rect.AnchoredPosition);
    }

    [Fact]
    public void A_new_parent_keeps_either_the_place_on_the_screen_or_the_anchored_position()
    {
        Show(Ui.Node("Icon").Anchored(Anchor.Left, 30, 40).As(out var icon), Ui.Node("Layer").Shifted(200, 0).Scaled(2).As(out var layer));
        var before = icon.Rect.ScreenBounds;

        // By default the pose is kept, so the new parent's shift and scale of 2 must be
        // compensated.
        icon.SetParent(layer);
        AssertNear(before.Min, icon.Rect.ScreenBounds.Min);
        AssertNear(before.Max, icon.Rect.ScreenBounds.Max);

        var anchored = icon.Rect.AnchoredPosition;
        icon.SetParent(layer.Parent, keepWorldPose: false);
        Assert.Equal(anchored, icon.Rect.AnchoredPosition);
    }

    [Theory]
    [InlineData(-20)]
    [InlineData(60)] // the canvas lies behind this camera
    public void Points_convert_between_board_interface_and_canvas(float boardCameraZ)
    {
        var board = Scene.First.Add(new SceneObject("Board").At(38, 2, boardCameraZ)).Add(new Camera());
        var layer = Show(Ui.Node("Icon").Shifted(120, -300).As(out var icon)).Rect;
        var onBoard = board.ScreenToWorld(new Vector3(100, 1500, 12));

        // The canvas has its origin in the middle and one unit to the pixel here, hence the
        // subtraction.
        AssertNear(new Vector2(100, 1500) - Middle, layer.LocalPointOver(onBoard, board));
        AssertNear(new Vector2(120, -300), layer.ScreenToLocal(board.WorldToScreen(icon.Rect.Position).XY, board));

        var drawn = Vector4.Transform(icon.Rect.Position, UiSpace.WorldToScreenMatrix(UiCamera));
        // The matrix yields homogeneous coordinates, which become pixels only after the division
        // by W.
        AssertNear(Middle + new Vector2(120, -300), new Vector2(drawn.X, drawn.Y) / drawn.W);
    }

    [Theory]
    [InlineData(ImageFill.None, false, -50, -25, 100, 50)]
    [InlineData(ImageFill.Horizontal, false, -50, -25, 25, 50)]
    [InlineData(ImageFill.Horizontal, true, 25, -25, 25, 50)]
    [InlineData(ImageFill.Vertical, true, -50, 12.5f, 100, 12.5f)]
    public void An_image_keeps_its_proportions_and_fills_from_its_side(ImageFill fill, bool isReversed, float x, float y, float w, float h)
    {
        Ui.Node(new Image("bar") { Fill = fill, FillAmount = 0.25f, IsFillReversed = isReversed }, out var image);

        // A 20 by 10 picture fits the 100 by 100 node as 100 by 50. A quarter of that is 25 across
        // or 12.5 up, and a reversed fill starts from the right or the top. Without a fill mode
        // the amount is ignored.
        Assert.Equal(new Rect(x, y, w, h), image.FilledPart(image.PictureBounds(new Vector2(20, 10))));
    }
}
