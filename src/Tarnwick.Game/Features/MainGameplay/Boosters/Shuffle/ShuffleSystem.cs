/*
 * Turns shuffle requests into a shuffle and watches for its end. A Shuffle entity marks the time
 * between Start and End, and Run uses it to decide which of the two may happen. Requests are
 * dropped at the end of each run, so one made while coins fly is lost, not queued.
 */
namespace Tarnwick.Game;

/// <summary>Runs one shuffle at a time, and holds all input while its coins fly.</summary>
public sealed class ShuffleSystem : IEcsRunSystem, IEcsDestroySystem
{
    private readonly Services services = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsQuery<ShuffleBoardRequest> requestsQuery = null!;
    private readonly EcsQuery<Shuffle> shufflesQuery = null!;
    private readonly EcsQuery<ShuffleStartedEvent> startedEventsQuery = null!;
    private readonly EcsQuery<ShuffleEndedEvent> endedEventsQuery = null!;
    private readonly EcsQuery<Coin> coinsQuery = null!;

    public void Run()
    {
        // The events of the last run are cleared first, so they last from one run to the next.
        startedEventsQuery.RemoveAllEntities();
        endedEventsQuery.RemoveAllEntities();
        if (shufflesQuery.IsEmpty() && !requestsQuery.IsEmpty())
            Start();
        // Checked in the same run as the start, so a shuffle that sets no coin moving ends at
        // once.
        if (!shufflesQuery.IsEmpty() && !IsAnyCoinMoving())
            End();
        requestsQuery.RemoveAllEntities();
    }

    /// <summary>
    /// Gives input back if the system is torn down in the middle of a shuffle.
    /// </summary>
    public void Destroy() => services.Ui.EnableInput(this, InputBlockType.All);

    private void Start()
    {
        var deal = services.Hud.GetHudElement<GameplayActionsHudElement>(HudElementType.GameplayActionsHud).DealButtonTransform;
        logic.Shuffle.Shuffle(logic.Board.GetDealSpawnPosition(deal));
        logic.Sound.PlayUiSound(SoundId.Shuffle);
        world.NewEntityWith<ShuffleStartedEvent>();
        world.NewEntityWith<Shuffle>();
        services.Ui.DisableInput(this, InputBlockType.All);
    }

    private void End()
    {
        shufflesQuery.RemoveAllEntities();
        world.NewEntityWith<ShuffleEndedEvent>();
        services.Ui.EnableInput(this, InputBlockType.All);
    }

    /// <summary>
    /// Looks at all coins, not just the shuffled ones, so any other coin in flight also delays the
    /// end.
    /// </summary>
    private bool IsAnyCoinMoving()
    {
        foreach (var coin in coinsQuery)
        {
            if (pools.Coins.Get(coin).MovementSequence.IsAlive)
                return true;
        }
        return false;
    }
}
