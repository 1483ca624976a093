/*
 * Spends boosters, gold and offers for a bot that is allowed to. PlayBoard calls SpendOnAWhim
 * before it plans a move, where chance decides, and SpendOnAWayOut only when there is neither a
 * move nor a deal left. Each method returns true only if a tap was made, so that the next choice
 * can be tried otherwise.
 */
namespace Tarnwick.Testing;

public sealed partial class PlayingBot
{
    /// <summary>
    /// The chance is drawn afresh at each call that gets this far, so it comes to about one in 250
    /// of them.
    /// </summary>
    private const double WhimChance = 0.004;
    private const double OfferChance = 0.1;

    private static readonly BoosterType[] BarBoosters = [BoosterType.Shuffle, BoosterType.Hammer, BoosterType.FreeMove];

    private bool SpendOnAWhim(Position position)
    {
        if (game.HasCoinsOffer && random.NextDouble() < OfferChance)
            return TakeOffer();
        if (random.NextDouble() >= WhimChance)
            return false;

        var booster = BarBoosters[random.Next(BarBoosters.Length)];
        // When the booster is not held or its button is out of reach, the buy button is tried in
        // its place.
        return UseBooster(booster, position) || Press(game.BoosterItem(booster).BuyButton);
    }

    /// <summary>
    /// Tried in order until one works, so boosters in hand go first and gold is spent on a slot
    /// last.
    /// </summary>
    private bool SpendOnAWayOut(Position position) =>
        UseBooster(BoosterType.Shuffle, position) || UseBooster(BoosterType.Hammer, position) || RentSlot()
        || OpenSlot(SlotState.Purchaseable);

    private bool TakeOffer() => game.Entities<CoinsOffer>().Any(offer => Press(SceneObjectOf(offer), nameof(CoinsOffer)));

    private bool RentSlot()
    {
        var slot = game.Logic.Board.GetFirstSlotOnState(SlotState.RentLocked);
        // The tap stands last, so it is made only when there is a slot to rent and a booster to
        // pay for it.
        if (slot == EcsEntity.None || game.Runtime.Boosters[BoosterType.RentSlot] == 0 || !TapSlot(game.Pools.Slots.Get(slot).Index))
            return false;

        NotePress($"{BoosterType.RentSlot}");
        return true;
    }

    /// <summary>
    /// Activates the booster and then makes the taps it needs on the board. The result tells only
    /// that the button was pressed, not that the booster took effect.
    /// </summary>
    private bool UseBooster(BoosterType booster, Position position)
    {
        if (game.Runtime.Boosters[booster] == 0 || !Press(game.BoosterItem(booster).ActivateButton, $"{booster}"))
            return false;

        Wait(2 * SecondsPerTap);
        // Both piles come from the position read before the press. Shuffle needs no target, so
        // neither is used for it.
        var (messiest, roomiest) = (position.Piles.MinBy(pile => pile.Tidiness)!, position.Piles.MaxBy(pile => pile.Room)!);
        if (booster == BoosterType.Hammer)
        {
            TapSlot(messiest.Slot);
        }
        else if (booster == BoosterType.FreeMove && !messiest.IsEmpty)
        {
            // Picks any coin of the messiest pile, then taps the pile with the most room to
            // receive it.
            game.TapCoin(messiest.Slot, random.Next(messiest.Coins.Count));
            Wait(SecondsPerTap);
            TapSlot(roomiest.Slot);
        }

        // One that the board has refused still waits, and is called off like any other thing that is in the way.
        return true;
    }
}
