/*
 * Plays presses, drags, taps and typing through a headless game and checks which control answers.
 * A tapped button leaves its name in Clicks, and the typist and the listener at the end write to
 * the same list, so it also shows the order in which things were heard. Game.Finger plays whole
 * gestures, while Press and Release on the engine's input leave events pending until Game.Step
 * takes them up.
 */
namespace Tarnwick.Tests;

public sealed class PointerTests : UiFixture
{
    private static Vector2 Aside => Middle + new Vector2(300, 0);

    [Fact]
    public void Twenty_clicks_within_one_frame_are_twenty_taps_and_twenty_touches()
    {
        Show(NewButton("button"));
        for (var i = 0; i < 20; i++)
        {
            Game.Engine.Input.Press(Middle);
            Game.Engine.Input.Release(Middle);
        }

        var began = 0;
        // Input.Touch shows one touch at a time, so the loop looks after each step; a touch whose
        // beginning had no frame of its own would be missing from the count.
        while (Game.Engine.Input.HasPendingEvents)
        {
            Game.Step();
            began += Input.Touch?.Phase == TouchPhase.Began ? 1 : 0;
        }

        Assert.Equal((20, 20), (Clicks.Count, began));
    }

    [Fact]
    public void Hovering_is_no_touch_and_a_press_that_slides_off_is_no_click()
    {
        Show(NewButton("button", out var button));
        (TouchPhase?, bool, bool) After(Finger _) => (Input.Touch?.Phase, button.IsHovered, button.IsPressed);

        // The gesture is the argument of After, so it has been played by the time After reads the
        // state.
        Assert.Equal((null, true, false), After(Game.Finger.MoveTo(Middle)));
        Assert.Equal((TouchPhase.Began, true, true), After(Game.Finger.Press(Middle)));
        Assert.Equal((TouchPhase.Stationary, true, true), After(Game.Finger.MoveTo(Middle)));
        // Sliding off ends the hover and the press at once, so the release that follows has no
        // button left to click.
        Assert.Equal((TouchPhase.Moved, false, false), After(Game.Finger.MoveTo(Aside)));
        Assert.Equal((TouchPhase.Ended, false, false), After(Game.Finger.Release()));
        // The other way round: a press that begins beside the button and ends on it is no click
        // either.
        Game.Finger.Drag(Aside, Middle);
        Game.Step();
        Assert.Null(Input.Touch);
        Assert.Empty(Clicks);
    }

    [Theory]
    [InlineData("inactive", "behind")]
    [InlineData("scaled to nothing", "behind")]
    [InlineData("no tap target", "behind")]
    [InlineData("group lets taps through", "behind")]
    [InlineData("disabled", null)]
    [InlineData("not interactable", null)]
    [InlineData("group not interactable", null)]
    [InlineData("transparent", "front")]
    public void A_button_that_is_off_either_stops_taps_or_lets_them_through(string state, string? answers)
    {
        // The front button lies over the one behind. Each row changes one thing about it or its
        // group, and the answer tells what became of the tap: "behind" means let through, null
        // means stopped, "front" means taken as usual.
        Show(NewButton("behind"), Ui.Node("Group", NewButton("front", out var front)).With(new UiGroup(), out var group));
        front.Object.SetActive(state != "inactive");
        front.Object.Scaled(state == "scaled to nothing" ? 0 : 1);
        front.Target.IsTapTarget = state != "no tap target";
        (front.IsEnabled, front.IsInteractable) = (state != "disabled", state != "not interactable");
        (group.BlocksTaps, group.IsInteractable) = (state != "group lets taps through", state != "group not interactable");
        group.Alpha = state == "transparent" ? 0 : 1;

        Assert.Equal(answers, TapAt(Middle));
    }

    [Fact]
    public void The_switch_stops_every_control_even_in_mid_press_but_spares_an_ad()
    {
        Show(NewButton("game"), NewButton("ad").Shifted(300, 0).With(new Canvas()).With(new Raycaster { IsAlwaysOn = true }));

        // The switch is off for a single step between press and release. That must be enough to
        // drop the press, though it is on again when the finger lifts.
        Game.Finger.Press(Middle);
        Input.IsInterfaceEnabled = false;
        Game.Step();
        Input.IsInterfaceEnabled = true;
        Game.Finger.Release();
        Assert.Empty(Clicks);

        Input.IsInterfaceEnabled = false;
        Assert.Equal((null, "ad"), (TapAt(Middle), TapAt(Aside)));
        // With the switch off the button still counts as interface, so a tap on it is not taken
        // for one on the game's world.
        Assert.True(Input.IsOverInterface(Middle));
        Assert.False(Input.IsOverInterface(Vector2.One));
    }

    [Fact]
    public void A_listener_that_throws_does_not_stop_the_next()
    {
        Show(Ui.Node("Toggle").With(new Toggle(), out var toggle));
        Game.Log.ExpectError("boom");
        toggle.Changed += _ => throw new InvalidOperationException("boom");
        toggle.Changed += isOn => Clicks.Add($"{isOn}");

        // Set silently to true, the toggle is heard only when the tap turns it to False. The
        // throwing listener was added first, so the second is reached only if the failure is
        // caught between them.
        toggle.SetWithoutEvent(true);
        Game.Finger.Tap(toggle);

        Assert.Equal(["False"], Clicks);
    }

    [Fact]
    public void A_drag_scrolls_instead_of_clicking_and_the_list_comes_to_rest_within_its_ends()
    {
        var list = Ui.Column(0, Enumerable.Range(0, 10).Select(i => NewButton($"{i}")));
        Show(Ui.Scroll(list, out var view).Sized(600));
        Game.Step();

        // The list follows the finger one to one; after the release it must run on by at least 50
        // more without passing its end.
        Game.Finger.Press(Middle).MoveTo(Middle + new Vector2(0, 150));
        Assert.Equal(150, view.Offset, 0.1f);
        Game.Finger.Release();
        Game.Run(2);
        Assert.InRange(view.Offset, 200, view.MaxOffset);

        // Pulled far past its start, the list may overshoot while held, but has to spring back to
        // exactly 0.
        Game.Finger.Drag(Middle, Middle - new Vector2(0, 3000));
        Assert.True(view.Offset < 0);
        Game.Run(1);
        Assert.Equal((0, 0), (view.Offset, Clicks.Count));

        Assert.False(Game.Finger.CanTap(list.Children[6]));
        // The seventh button is out of reach until it is scrolled into view. The wheel afterwards
        // moves the list and must not add a click.
        Game.Finger.ScrollTo(list.Children[6]).Tap(list.Children[6]).Wheel(Middle, -50);
        Assert.Equal(("6", 1400), (Assert.Single(Clicks), view.Offset));
    }

    [Fact]
    public void Typing_goes_to_the_focus_until_a_press_elsewhere_which_only_a_listener_hears()
    {
        var field = new Typist(Clicks);
        Show(Ui.Node("Page", Ui.Node("Field").With(field)).Stretched().BlockingTaps().With(new Listener(Clicks)));

        // The first text comes before any focus and the last after its loss, so neither is heard.
        // The second tap on the field keeps the focus, hence no "left" between "a" and "Enter".
        Game.Finger.Type("lost").Tap(field).Type("a").Tap(field).PressKey(EditKey.Enter).Tap(Aside).Type("lost");

        Assert.Equal(["a", "Enter", "left", "pressed"], Clicks);
    }

    [Fact]
    public void The_finger_names_what_covers_its_target_and_finds_a_way_past_a_twin()
    {
        var camera = Scene.First.Add(new SceneObject("Board").At(0, 0, -10)).Add(new Camera());
        var coin = Scene.First.Add(new SceneObject("Coin").With(new BoxCollider()));
        var twin = Scene.First.Add(new SceneObject("Coin").At(0, -0.3f, -1).With(new BoxCollider()));

        // The twin stands nearer and covers the coin's middle but not its upper edge, so PointOn
        // has to pick a point above it. Both have the same name, so only the instance tells them
        // apart.
        Physics.Raycast(camera.ScreenToRay(Game.Finger.PointOn(coin)), out var hit, 100, LayerMask.All);
        Assert.Same(coin, hit.Collider.Object);
        // Straight in front and of the same size, the nearer twin now hides the whole coin.
        twin.At(0, 0, -2);
        Assert.False(Game.Finger.CanTap(coin));

        Show(NewButton("button", out var button), Ui.Node("Dimmer").Stretched().BlockingTaps().As(out var dimmer));
        Assert.Contains("Dimmer", Assert.Throws<PlayFailedException>(() => Game.Finger.Tap(twin)).Message);
        Assert.Contains("Dimmer", Assert.Throws<PlayFailedException>(() => Game.Finger.Tap(button)).Message);

        // The wait has to keep the game running, since the tween that removes the dimmer moves on
        // only with game time.
        Tween.Delay(0.5f, dimmer.Destroy);
        Game.Finger.TapWhenReady(button);
        Assert.Equal(["button"], Clicks);
    }

    private sealed class Typist(List<string> heard) : Control, IKeyboardReceiver
    {
        public void OnText(string text) => heard.Add(text);

        public void OnKey(EditKey key) => heard.Add($"{key}");

        public void OnFocusLost() => heard.Add("left");

        /// <summary>
        /// Taking the focus here is what makes this control the receiver of the text and keys that
        /// follow.
        /// </summary>
        protected override void OnTap(Vector2 screen) => Input.Focus = this;
    }

    private sealed class Listener(List<string> heard) : SceneComponent, IPressListener
    {
        public void OnPress(Vector2 screen) => heard.Add("pressed");
    }
}
