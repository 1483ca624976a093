/*
 * Turns button presses into booster effects, at most one per Run. A pass first drops the events of
 * the pass before, then looks through the requests and discards them. IsRefused checks the state
 * of the game, the stock is checked next, and ApplyBoosterEffect hands the work on by creating a
 * request entity, except for free cash, which it grants itself. Init separately rebuilds the list
 * of opened boosters from the game mode and the unlocked features.
 */
namespace Tarnwick.Game;

/// <summary>Opens the mode's boosters, and serves the presses of their buttons.</summary>
public sealed class BoostersSystem : IEcsInitSystem, IEcsRunSystem
{
    private const string RefusalText = "Not Now";
    private const float RefusalOffsetY = 95;
    private const float RefusalSeconds = 0.7f;
    private const string FreeCashPlacement = "Booster";

    private readonly GameplayData gameplayData = null!;
    private readonly SaveData saveData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly Services services = null!;
    private readonly EcsWorld world = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsPool<ActivateBoosterRequest> activateRequests = null!;
    private readonly EcsQuery<ActivateBoosterRequest> activateRequestsQuery = null!;
    private readonly EcsQuery<CancelActiveBoosterRequest> cancelRequestsQuery = null!;
    private readonly EcsQuery<BoosterActivatedEvent> activatedEventsQuery = null!;
    private readonly EcsQuery<BoosterAppliedEvent> appliedEventsQuery = null!;
    private readonly EcsQuery<BusySlot> busySlotsQuery = null!;

    public void Init()
    {
        saveData.OpenedBoosters.Clear();
        saveData.OpenedBoosters.AddRange(Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None && IsOpen(type)));
    }

    public void Run()
    {
        // Cleared at the start, so events raised later in this pass, or by other systems after it,
        // last until the next Run.
        activatedEventsQuery.RemoveAllEntities();
        appliedEventsQuery.RemoveAllEntities();
        ServeFirstRequest();
        // Presses that were refused or not reached go too; none is queued for a later frame.
        activateRequestsQuery.RemoveAllEntities();

        // A hint can still be closed while it slides away. Nobody would claim that request, and it would drop every later selection.
        if (!logic.Boosters.IsAnyBoosterActive)
            cancelRequestsQuery.RemoveAllEntities();
    }

    private bool IsOpen(BoosterType type) =>
        gameplayData.Boosters[type].AvailableInGameModes.Contains(runtimeData.NextGameMode)
        && services.Features.IsUnlocked(gameplayData.Boosters.GetFeatureTypeByBoosterType(type));

    private void ServeFirstRequest()
    {
        // A refused press does not end the search: with a refused undo followed by an allowed
        // shuffle in one frame, the announcer shows and the shuffle is still served. A kind with
        // no stock is passed over silently.
        foreach (var entity in activateRequestsQuery)
        {
            var request = activateRequests.Get(entity);
            if (IsRefused(request.BoosterType))
            {
                AnnouncerHelper.ShowAnnouncer(
                    request.AnnouncerPosition, RefusalText, RefusalOffsetY, RefusalSeconds, isWithBackground: false);
            }
            else if (runtimeData.Boosters[request.BoosterType] > 0)
            {
                services.Analytics.SendEvent(AnalyticKeys.ApplyFreeBooster + request.BoosterType);
                ApplyBoosterEffect(request.BoosterType);
                return;
            }
        }
    }

    /// <summary>
    /// The switch binds tighter than ||, so outside Gameplay the answer is true whatever the kind.
    /// </summary>
    private bool IsRefused(BoosterType type) => runtimeData.GameplayState != GameplayState.Gameplay || type switch
    {
        // A running merge ends by emptying its slot, and would take whatever a shuffle had laid there meanwhile.
        BoosterType.Shuffle => !busySlotsQuery.IsEmpty(),

        // Its button learns of both a frame late.
        BoosterType.Undo => !busySlotsQuery.IsEmpty() || logic.ActionsHistory.ActionsCount == 0,
        BoosterType.Hammer or BoosterType.FreeMove or BoosterType.Reverse => logic.Boosters.IsAnyBoosterActive,
        _ => false,
    };

    private void ApplyBoosterEffect(BoosterType type)
    {
        var data = gameplayData.Boosters[type];
        switch (type)
        {
            case BoosterType.Shuffle:
                world.NewEntityWith<ShuffleBoardRequest>();
                break;
            case BoosterType.Hammer:
                world.NewEntityWith<ActivateHammerRequest>();
                break;
            case BoosterType.Undo:
                world.NewEntityWith<UndoBoardRequest>();
                break;
            case BoosterType.FreeMove:
                world.NewEntityWith<ActivateFreeMoveRequest>();
                break;
            case BoosterType.Reverse:
                world.NewEntityWith<ActivateReverseRequest>();
                break;
            case BoosterType.FreeCash:
                // The data for this kind must be a FreeCashBoosterData, or the cast throws.
                runtimeData.Resources.IncrementResourceValue(ResourceType.Gold, ((FreeCashBoosterData)data).Value, FreeCashPlacement);
                break;
        }

        // A phased booster is not charged at the press: a phased hammer, for one, is paid for
        // after it has struck.
        if (!data.IsPhased)
            logic.Boosters.Consume(type);
        world.NewEntityWith(new BoosterActivatedEvent { BoosterType = type });
    }
}
