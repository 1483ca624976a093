/*
 * Holds one typed pool per component so that code can reach them by name without looking them up
 * in the world. The fields start as null and are filled when EcsRunner.AddContext passes the
 * object to InjectEcsToTarget, where InjectPools reads each field's type argument and asks the
 * world for that component's pool. AddContext then hands this same object to the systems already
 * added, and AddFeature hands it to systems added later, in both cases through the first field
 * that accepts its class. Nothing here may be used before that injection.
 */
namespace Tarnwick.Game;

/// <summary>The world's most used pools by name, filled by injection.</summary>
public sealed class EcsPoolsContext : IEcsContext
{
    /// <summary>
    /// The null! only quiets the nullable check; the field really is null until reflection sets it,
    /// which works on readonly instance fields even after construction. A new pool needs just a
    /// declaration in this form, because injection finds fields by type and not by a list kept
    /// elsewhere.
    /// </summary>
    public readonly EcsPool<SaveProgressRequest> SaveProgressRequests = null!;
    public readonly EcsPool<HybridEntityRef> HybridEntityRefs = null!;
    public readonly EcsPool<Transformable> Transformables = null!;
    public readonly EcsPool<FollowOnTransform> FollowOnTransforms = null!;
    public readonly EcsPool<Lifetime> Lifetimes = null!;
    public readonly EcsPool<PauseLifetime> PauseLifetimes = null!;
    public readonly EcsPool<SequenceOwner> SequenceOwners = null!;
    public readonly EcsPool<EffectOnDestroy> EffectsOnDestroy = null!;
    public readonly EcsPool<DestroyRequest> DestroyRequests = null!;
    public readonly EcsPool<PlayFeedbackEffectRequest> PlayFeedbackRequests = null!;
    public readonly EcsPool<PlayVibrationRequest> PlayVibrationRequests = null!;
    public readonly EcsPool<IgnoreInput> IgnoreInputs = null!;

    public readonly EcsPool<Board> Boards = null!;
    public readonly EcsPool<Slot> Slots = null!;
    public readonly EcsPool<ActiveSlot> ActiveSlots = null!;
    public readonly EcsPool<RentSlot> RentSlots = null!;
    public readonly EcsPool<BusySlot> BusySlots = null!;
    public readonly EcsPool<MergeReadySlot> MergeReadySlots = null!;

    public readonly EcsPool<CoveredGroup> CoveredGroups = null!;
    public readonly EcsPool<CurtainGroup> CurtainGroups = null!;
    public readonly EcsPool<CageGroup> CageGroups = null!;
    public readonly EcsPool<CageKeyCoin> CageKeyCoins = null!;
    public readonly EcsPool<CurtainVisual> CurtainVisuals = null!;
    public readonly EcsPool<CageVisual> CageVisuals = null!;
    /// <summary>
    /// The type argument alone picks the pool, so the field's name may differ from it: this one is
    /// filled with the pool of StagedMechanicVisual. Renaming a field leaves injection unchanged,
    /// while changing its type argument binds it to another pool.
    /// </summary>
    public readonly EcsPool<StagedMechanicVisual> StageMechanicVisuals = null!;

    public readonly EcsPool<SlotWithCoinsOffer> SlotsWithCoinsOffer = null!;
    public readonly EcsPool<CoinsOffer> CoinsOffers = null!;
    public readonly EcsPool<CoinsOfferAppliedEvent> CoinsOfferAppliedEvents = null!;
    public readonly EcsPool<CoinsOfferExpiredEvent> CoinsOfferExpiredEvents = null!;

    public readonly EcsPool<Background> Backgrounds = null!;
    public readonly EcsPool<Coin> Coins = null!;
    public readonly EcsPool<CoveredCoin> CoveredCoins = null!;
    public readonly EcsPool<CoinsGroup> CoinsGroups = null!;
    public readonly EcsPool<StagedCoinsGroup> StageCoinsGroups = null!;
    public readonly EcsPool<HiddenCoinsGroup> HiddenCoinsGroups = null!;
    public readonly EcsPool<TiedCoinsGroup> TiedCoinsGroups = null!;
    public readonly EcsPool<FrozenCoinsGroup> FrozenCoinsGroups = null!;
    public readonly EcsPool<FrozenCoinsVisual> FrozenCoinsVisuals = null!;
    public readonly EcsPool<BoxCoinsGroup> BoxCoinsGroups = null!;
    public readonly EcsPool<BoxCoinsVisual> BoxCoinsVisuals = null!;
    /// <summary>
    /// GameplayEventCleanUpSystem has no body, so whoever consumes an event has to delete its
    /// entity, or later frames will find it again.
    /// </summary>
    public readonly EcsPool<CoinsMovementStartedEvent> CoinsMovementStartedEvents = null!;
    public readonly EcsPool<ActiveBooster> ActiveBoosters = null!;
    public readonly EcsPool<Merge> Merges = null!;
    public readonly EcsPool<PlayerInput> PlayerInputs = null!;

    /// <summary>
    /// A request can be raised with NewEntity on its pool, which creates an entity carrying only
    /// that component and returns it by reference for filling. Under the order set in
    /// BaseGameplayFeature, a system later in the frame serves it at once, and an earlier one in
    /// the next frame.
    /// </summary>
    public readonly EcsPool<AddInfinityLivesRequest> AddInfinityLivesRequests = null!;
    public readonly EcsPool<NewAttemptRequest> NewAttemptRequests = null!;
    public readonly EcsPool<GoToMainMenuRequest> GoToMainMenuRequests = null!;
    public readonly EcsPool<GoToSingleLevelModeRequest> GoToSingleLevelModeRequests = null!;
    public readonly EcsPool<TryDealCoinsRequest> TryDealCoinsRequests = null!;
    public readonly EcsPool<ForcedDealCoinsRequest> ForcedDealCoinsRequests = null!;
    public readonly EcsPool<ForcedDealFeaturedCoinsRequest> ForcedDealFeaturedCoinsRequests = null!;
    public readonly EcsPool<TryMergeCoinsRequest> TryMergeCoinsRequests = null!;
    public readonly EcsPool<ChangeHudRequest> ChangeHudRequests = null!;
    public readonly EcsPool<StageIndexChangedEvent> StageIndexChangedEvents = null!;
    public readonly EcsPool<MergeStartedEvent> MergeStartedEvents = null!;
    public readonly EcsPool<MergeEndedEvent> MergeEndedEvents = null!;

    public readonly EcsPool<ChangeCameraSnapshotRequest> ChangeCameraSnapshotRequests = null!;
    public readonly EcsPool<GameplayOverlay> GameplayOverlays = null!;
    public readonly EcsPool<MainMenu> MainMenues = null!;
    public readonly EcsPool<MainMenuCoin> MainMenuCoins = null!;
    public readonly EcsPool<CreatePopupTextRequest> CreatePopupTextRequests = null!;
    public readonly EcsPool<AdsWithTimerUiPanel> AdsWithTimerUiPanels = null!;
    public readonly EcsPool<HiddenCoinsUiIndicator> HiddenCoinsUiIndicators = null!;
    public readonly EcsPool<NarrativeTriggerRequest> NarrativeTriggerRequests = null!;
    public readonly EcsPool<ForcedSelectedSlot> ForcedSelectedSlots = null!;
    public readonly EcsPool<FollowingVfx> FollowingVfxs = null!;
    public readonly EcsPool<StartBounceRequest> StartBounceRequests = null!;
}
