/*
 * Plays the board itself, one action per call. PlayBoard reads the position and tries in turn to
 * put down a lifted stack, open a slot, move, deal, spend its way out and give up. It returns true
 * when it has acted and false when the caller should just let time pass. Every tap on a slot goes
 * through FindPointOnSlot, so a covered slot makes the action fail and not hit something else.
 */
namespace Tarnwick.Testing;

public sealed partial class PlayingBot
{
    private const int DealsBetweenInspections = 10;

    /// <summary>Long enough for a lost board to be declared lost, and for an offer to leave the last slot with room.</summary>
    private const float SecondsBeforeGivingUp = 3;

    /// <summary>
    /// Compared with the key of each new reading. Only a board that looks different counts as
    /// progress.
    /// </summary>
    private long lastPositionKey;

    /// <summary>
    /// The last condition also needs a point on the first slot that can be tapped, so an overlay
    /// above the board makes it not ready.
    /// </summary>
    private bool IsBoardReady =>
        game.Mode == GameMode.MainGameplay && game.Root.NextGameMode == GameMode.None && game.IsBoardListening
        && game.Runtime.GameplayState is GameplayState.Gameplay or GameplayState.WaitingPlayerInput
        && game.Screens is { IsNoActivity: true, DisabledInputTypes: InputBlockType.None }
        && game.World.Filter<ActiveBooster>().IsEmpty()
        && game.World.Filter<MergeReadySlot>().IsEmpty() && new BoardInspector(game).IsAtRest && FindPointOnSlot(0) is not null;

    private bool PlayBoard()
    {
        var position = Position.Read(game.CheckStacks());
        if (position.Key != lastPositionKey)
        {
            lastPositionKey = position.Key;
            NoteProgress();
        }

        CountMechanics(position);
        // The board is about to change by itself, so a move chosen now would rest on a position
        // that will not last.
        if (position.IsEventful)
            return false;
        // A stack is still lifted, perhaps because the second tap of a move failed. Tapping its
        // own slot puts it down, so that planning starts with nothing in hand.
        if (game.Pools.Slots.TryResolve(game.Runtime.Gameplay.SelectedSourceSlotEntity, out var lifted))
            return TapSlot(game.Pools.Slots.Get(lifted).Index);
        if (OpenSlot(SlotState.Free) || (options.IsSpending && SpendOnAWhim(position)))
            return true;

        var canDeal = game.Logic.Deal.TryGetOpenedAvailableSlots([]);
        if (planner.Choose(position, canDeal) is var (from, to))
            return Move(from, to);
        if (canDeal)
            return Deal();
        return (options.IsSpending && SpendOnAWayOut(position)) || GiveUp();
    }

    /// <summary>
    /// Lifts from one slot and puts down on the other, with a pause between the taps. If the second
    /// slot cannot be tapped, the stack stays lifted until PlayBoard next deals with it.
    /// </summary>
    internal bool Move(int from, int to)
    {
        if (!TapSlot(from))
            return false;

        Wait(SecondsPerTap);
        return TapSlot(to);
    }

    private bool Deal()
    {
        // Deals is raised only after the press, so the board is checked when 1, 11, 21 and so on
        // deals have been made on this level.
        if (Level.Deals % DealsBetweenInspections == 1)
            game.CheckBoardAtRest();
        if (!Press(game.Hud<GameplayActionsHudElement>().DealButton))
            return false;

        Level.Deals++;
        return true;
    }

    /// <summary>A full board is not lost while gold or a booster could save it; who will not spend them restarts by hand.</summary>
    private bool GiveUp()
    {
        if (secondsIdle < SecondsBeforeGivingUp || game.HasCoinsOffer)
            return false;

        string[] owners = [nameof(EndLevelButtonHudElement), nameof(RestartButtonHudElement), nameof(SettingsHudElement)];
        // Any stops at the first press that lands, so one call makes at most one tap, and owners
        // earlier in the list go first.
        return owners.Any(owner => NamedButton.FindAll().Any(button => button.Owner == owner && Press(button)));
    }

    /// <summary>
    /// Slots open in order, so the count of open slots is also the index of the next one. A free
    /// slot is taken whatever its price says; any other must be covered by the gold held.
    /// </summary>
    private bool OpenSlot(SlotState state)
    {
        var next = game.Save.OpenedSlotsCount;
        return game.SlotAt(next).State == state && (state == SlotState.Free || game.SlotAt(next).Price <= game.GoldHeld) && TapSlot(next);
    }

    private bool TapSlot(int slot)
    {
        if (FindPointOnSlot(slot) is not { } point)
            return false;

        Tap(point);
        return true;
    }

    /// <summary>A point of the slot that neither the interface nor a hovering offer hides.</summary>
    private Vector2? FindPointOnSlot(int slot)
    {
        var (input, pools) = (game.Logic.Input, game.Pools);
        if (slot >= game.Runtime.Gameplay.SlotsEntities.Count)
            return null;

        // Tries the place of each coin from the first up, as part of a slot may be hidden while
        // another part is free.
        for (var place = 0; place < game.Static.Gameplay.Board.CoinsPerSlotCapacity; place++)
        {
            var point = game.Runtime.MainCamera.WorldToScreen(game.Logic.Board.GetCoinBasePosition(game.SlotAt(slot), place)).XY;
            if (input.FindEntityAt(point, pools.Slots) == game.SlotEntity(slot)
                && input.FindEntityAt(point, pools.CoinsOffers) == EcsEntity.None && !input.IsPointerOverUiObject(point))
                return point;
        }

        return null;
    }
}
