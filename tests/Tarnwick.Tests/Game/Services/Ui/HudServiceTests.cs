/*
 * Checks how HUD elements appear, leave, come back and stay hidden, and how notices and the HUD
 * planes behave. Most tests call `With`, which puts a second `HudService` holding a single
 * `ProbeElement` into the scene of a `TestGame`; they then show or hide it by `Type`, let time run
 * and look at its place, activity and clicks. The notice and plane tests use the HUD that the game
 * brings along.
 */
namespace Tarnwick.Tests;

public sealed class HudServiceTests
{
    private const HudElementType Type = (HudElementType)9001;

    /// <summary>
    /// `With` anchors the node 40 below the top edge, so -40 is its resting place, and the
    /// alternative shift of -100 makes -140. The slide must begin beyond the display, count as a
    /// transition until it arrives, and end with the object inactive after hiding.
    /// </summary>
    [Fact]
    public void A_sliding_element_comes_from_beyond_its_edge_and_knows_two_places()
    {
        using var game = With(node => node.SlidingFrom(Anchor.Top, alternativeShift: new Vector2(0, -100)), out var hud, out var element);

        hud.ShowHudElement(Type);
        Assert.True(element.RectTransform.ScreenBounds.Y >= App.Display.Size.Y);
        Assert.True(hud.IsHudElementsInTransactionState(Type));
        game.Run(0.4f);
        Assert.Equal((-40, false), (element.RectTransform.AnchoredPosition.Y, hud.IsHudElementsInTransactionState(Type)));

        // No time passes between this and the check: the change of place is immediate, not a
        // slide.
        element.IsAlternativeSlots = true;
        Assert.Equal(-140, element.RectTransform.AnchoredPosition.Y);

        hud.HideHudElement(Type);
        game.Run(0.3f);
        Assert.False(element.Object.IsActive);
    }

    /// <summary>
    /// The three styles are a plain switch, a slide and a fade. The element is fully shown, starts
    /// to leave and is called back two frames later, so the hide has to be abandoned rather than
    /// finish and switch it off afterwards.
    /// </summary>
    [Theory]
    [InlineData("switch")]
    [InlineData("slide")]
    [InlineData("fade")]
    public void An_element_that_is_recalled_while_it_leaves_stays_and_answers_once(string style)
    {
        using var game = With(node => style switch { "slide" => node.SlidingFrom(Anchor.Top), "fade" => node.Fading(), _ => node },
            out var hud, out var element);

        hud.ShowHudElement(Type, isImmediately: true);
        hud.HideHudElement(Type);
        game.Step(2);
        hud.ShowHudElement(Type);
        // The repeated request must not leave a second listener on the button, which would turn
        // the single tap below into two clicks.
        hud.ShowHudElement(Type);
        game.Run(0.5f);
        game.Finger.Tap(element.Button);

        Assert.Equal((1, 1f, false), (element.Clicks, element.CanvasGroup.Alpha, hud.IsHudElementsInTransactionState(Type)));
    }

    /// <summary>
    /// Measures at 60% of the full duration, a point between the half that a fast fade takes and
    /// the whole that a normal one takes. Only the normal fade may still be running there.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fast_fade_comes_and_goes_in_half_the_time(bool isFast)
    {
        using var game = With(node => node.Fading(isFast), out var hud, out var element);

        hud.ShowHudElement(Type);
        game.Run(hud.ShowDuration * 0.6f);
        Assert.Equal(!isFast, hud.IsHudElementsInTransactionState(Type));

        // Lets the slower fade finish too, so that both cases start hiding from fully visible.
        game.Run(hud.ShowDuration);
        hud.HideHudElement(Type);
        game.Run(hud.HideDuration * 0.6f);
        Assert.Equal(!isFast, element.Object.IsActive);
    }

    [Fact]
    public void The_tutorial_keeps_an_element_hidden_also_into_the_next_mode()
    {
        using var game = With(node => node.Fading(), out var hud, out var element);
        hud.ShowHudElement(Type);
        hud.HudElementAffectedByNarrative.Add(Type);

        // Shutting down and initialising again is what a change of mode does to the elements; the
        // entry in the set has to outlast it and make the next request fail.
        hud.ShutdownHudElements();
        hud.InitHudElements();
        hud.ShowHudElement(Type);
        game.Run(0.5f);
        Assert.Equal((false, false), (hud.IsHudElementVisible(Type), element.Object.IsActive));

        hud.HudElementAffectedByNarrative.Clear();
        // After the set is cleared the test asks again, and the tap proves that the element is
        // usable and not merely visible.
        hud.ShowHudElement(Type);
        game.Run(0.5f);
        game.Finger.Tap(element.Button);
        Assert.Equal(1, element.Clicks);
    }

    [Fact]
    public void Notices_beyond_the_prepared_ones_are_made_and_used_ones_rise_again_from_the_start()
    {
        using var game = new TestGame();
        var layer = game.Hud<NotificationHintHudElement>();
        game.HudService.ShowHudElement(HudElementType.NotificationHint);

        // `ToList` matters: without it each later pass over `notices` would show six more hints.
        var notices = Enumerable.Range(1, 6).Select(number => layer.ShowHint($"{number}")).ToList();
        layer.HideHint(notices[2]);
        game.Run(0.4f);
        Assert.Equal((6, false), (notices.Distinct().Count(), notices[2].Object.IsActive));

        // The hidden notice is free, so it is taken again instead of a seventh being made. It must
        // also start afresh and end at the newest notice's height of 120 with full alpha, not keep
        // the state in which it was hidden.
        Assert.Same(notices[2], layer.ShowHint("again"));
        game.Run(0.4f);
        Assert.Equal((120, 1), (notices[2].Rect.AnchoredPosition.Y, notices[2].CanvasGroup.Alpha));

        // The others made room for each newer one, so no two lie at one height.
        Assert.Equal(6, notices.Select(notice => notice.Rect.AnchoredPosition.Y).Distinct().Count());
        Assert.All(notices, notice => Assert.True(notice.Rect.AnchoredPosition.Y >= 120 && notice.CanvasGroup.Alpha == 1));
    }

    [Fact]
    public void The_hud_planes_face_the_gameplay_camera()
    {
        using var game = new TestGame();
        var towardsCamera = -game.Runtime.MainCamera.Transform.Forward;

        // The dot product of two unit vectors is 1 only if they point the same way.
        Assert.Equal(1, Vector3.Dot(game.HudService.HudPlane.Normal, towardsCamera), 0.001f);
        // A coordinate dot of 0 means that the point lies on the plane; here it is the point 10
        // units from the world origin towards the camera.
        Assert.Equal(0, Plane.DotCoordinate(game.HudService.HudNearPlane, towardsCamera * 10), 0.01f);
    }

    /// <summary>A HUD of one button, over the game's own.</summary>
    private static TestGame With(Func<SceneObject, SceneObject> appearance, out HudService hud, out ProbeElement element)
    {
        var game = new TestGame();
        var node = Kit.CloseButton(out var button).Anchored(Anchor.Top, 0, -40).With(new ProbeElement { Button = button }, out element);
        // `appearance` is applied before the node joins the scene, so sliding or fading is already
        // set up when the service collects its elements. The returned `hud` is this second
        // service, not `game.HudService`.
        Scene.Active.Add(Ui.Screen("Hud", new Canvas(), appearance(node)).With(new HudService(), out hud));
        // `Init` comes once and first; `InitHudElements` can follow again after a shutdown, as the
        // tutorial test does.
        hud.Init();
        hud.InitHudElements();
        return game;
    }

    private sealed class ProbeElement : HudElement
    {
        public override HudElementType HudElementType => Type;

        public required Button Button { get; init; }
        public int Clicks { get; private set; }

        /// <summary>
        /// Listens anew at each show, so `Clicks` also betrays listeners left from earlier ones: a
        /// single tap must add exactly 1.
        /// </summary>
        public override void Show()
        {
            base.Show();
            Listen(Button, () => Clicks++);
        }
    }
}
