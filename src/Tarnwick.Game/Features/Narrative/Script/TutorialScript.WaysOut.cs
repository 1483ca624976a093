namespace Tarnwick.Game;

// Hints that the game asks for, anew in every frame in which they apply.
internal static partial class TutorialScript
{
    private static readonly Vector3 OnThePriceTag = new(0.05f, 0.2f, -1.05f);
    private static readonly Vector3 OnTheOffer = new(0.2f, 0.5f, -0.3f);

    private static NarrativeSequence[] WaysOut() =>
    [
        Hint(SequenceId.ActivateFreeSlot, TriggerRequestId.FreeSlot, PointAt(SlotState.Free)),
        Hint(SequenceId.ActivateFreeRentSlot, TriggerRequestId.FreeRentSlot, PointAt(SlotState.RentLocked)),
        Hint(SequenceId.ActivatePurchasableSlot, TriggerRequestId.PurchaseSlot, PointAt(SlotState.Purchaseable)),
        Hint(SequenceId.ActivateBoosters, TriggerRequestId.SelectBoosters, new SelectBoostersAction()),
        Hint(SequenceId.ActivateFreeCoinsOffer, TriggerRequestId.CoinsOffer, new SelectCoinsOfferAction { StartOffset = OnTheOffer }),
    ];

    /// <summary>A hint ends only by being cancelled, and the player may play on beside it for as long as they like.</summary>
    private static NarrativeSequence Hint(SequenceId id, TriggerRequestId request, NarrativeAction action) => new(id)
    {
        Triggers = [new TriggerRequest(request), .. IdleIn(GameplayState.Gameplay)],
        IsRepeatable = true,
        IsCancelable = true,
        AllowsSaving = true,
        InputLock = InputLockState.NotLocked,
        Actions = [action],
    };

    private static SelectSlotAction PointAt(SlotState state) => new(state) { StartOffset = OnThePriceTag };
}
