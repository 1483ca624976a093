/*
 * Draws one gesture by weight and carries it out through the engine's input, as a finger or mouse
 * would. Taps on controls and on the board end in the same press and release, which notes the deed
 * and remembers the point, so that a later gesture can hit it again. Counts by control name last
 * for the whole run and steer the choice towards controls that were seldom tapped.
 */
namespace Tarnwick.Testing;

public sealed partial class RandomTapper
{
    private readonly Dictionary<string, int> tapsByControl = [];

    private Vector2 lastPoint;

    private InputSystem Mouse => game.Engine.Input;

    /// <summary>
    /// The weights add up to 25, so a control within reach is tapped in 10 of 25 gestures and the
    /// board in 7.
    /// </summary>
    private void Gesture() => random.Weighted<Action>(
        (10, TapWithinReach), (2, TapAnyControl), (7, TapBoard), (2, () => Tap(lastPoint, "again")),
        (2, () => Tap(AnyPoint(), "anywhere")), (1, Drag), (1, TurnWheel))();

    private Vector2 AnyPoint() => new Vector2(random.NextSingle(), random.NextSingle()) * App.Display.Size;

    /// <summary>Of two controls drawn, the one tapped less often wins, so that rare ones get their turn.</summary>
    private void TapWithinReach()
    {
        var reachable = ControlsWithinReach();
        if (reachable.Count == 0)
            TapBoard();
        else
            Tap(random.GetItems([.. reachable], 2).MinBy(control => tapsByControl.GetValueOrDefault($"{control.Object}"))!);
    }

    private List<Control> ControlsWithinReach() =>
        [.. Scene.FindAll<Control>().Where(control => control is not ScrollView && control.CanInteract && game.Finger.CanTap(control))];

    /// <summary>Also one that is covered, locked or still on its way in.</summary>
    private void TapAnyControl()
    {
        if (Scene.FindAll<Control>() is { Count: > 0 } controls)
            Tap(random.OneOf(controls));
    }

    private void TapBoard()
    {
        // Without slots there is nothing to draw from below, so the tap lands anywhere.
        if (!HasBoard || game.Runtime.Gameplay.SlotsEntities.Count == 0)
        {
            Tap(AnyPoint(), "anywhere");
            return;
        }

        var open = game.Entities<ActiveSlot>();
        // Active slots get at least four taps in five when there are any; the rest draw from the
        // whole set of slots.
        var slot = game.Pools.Slots.Get(random.OneOf(open.Count > 0 && random.Chance(0.8) ? open : game.Entities<Slot>()));
        var place = game.Logic.Board.GetCoinBasePosition(slot, random.Next(game.Static.Gameplay.Board.CoinsPerSlotCapacity));
        if (game.Entities<CoinsOffer>() is [var offer, ..] && random.Chance(0.2))
            Tap(OnScreen(game.Pools.HybridEntityRefs.Get(offer).HybridEntity.Transform.Position), "the coins offer");
        else
            Tap(OnScreen(place), $"slot {slot.Index}");

        Vector2 OnScreen(Vector3 point) => game.Runtime.MainCamera.WorldToScreen(point).XY;
    }

    private void Tap(Control control)
    {
        var name = $"{control.Object}";
        tapsByControl[name] = tapsByControl.GetValueOrDefault(name) + 1;
        Tap(control.Rect.ScreenCenter, name);
    }

    /// <summary>The press is over within its frame, or is held while things move under it.</summary>
    private void Tap(Vector2 point, string what)
    {
        record.Note("tap", what);
        Mouse.Press(lastPoint = point);
        // In four of ten taps no frame passes before the release, in five a single one, and in the
        // last up to 29.
        Wait(random.Weighted((4, 0), (5, 1), (1, random.Next(30))));
        Mouse.Release(point);
        game.Step();
    }

    private void Drag()
    {
        record.Note("drag");
        Mouse.Press(AnyPoint());
        game.Step();
        game.Finger.MoveTo(AnyPoint());
        if (random.Chance(0.2))
            Mouse.Cancel();
        else
            game.Finger.Release();
    }

    private void TurnWheel()
    {
        record.Note("wheel");
        // Draws from -15 to 7, so the wheel turns more often and further to the negative side.
        Mouse.Wheel(AnyPoint(), random.Next(-15, 8));
    }
}
