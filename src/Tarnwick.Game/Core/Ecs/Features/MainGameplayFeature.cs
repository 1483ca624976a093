/*
 * Supplies the main game's rules and interface systems, which BaseGameplayFeature places before
 * and after its shared movement systems; the array order is the run order.
 */
namespace Tarnwick.Game;

/// <summary>The systems of the main game.</summary>
public sealed class MainGameplayFeature : BaseGameplayFeature
{
    protected override IEcsSystem[] GetCoreGameSystems() =>
    [
        new MainGameplayFlowSystem(),
        new LifetimeSystem(),
        new LivesSystem(),
        new ProgressSystem(),
        new BoostersSystem(),
        new HammerBoosterSystem(),
        new FreeMoveBoosterSystem(),
        new ShuffleSystem(),
        new MainGameplayBoardSystem(),
        new CoinsOfferCooldownSystem(),
        new NoMoreMovesSystem(),
        new GameplayHintSystem(),
        new MainGameplayAnalyticsSystem(),
    ];

    /// <summary>
    /// IsMainMenu is read once, while the feature is being set up, so changing it later does not
    /// swap the interface system.
    /// </summary>
    protected override IEcsSystem[] GetLateCoreGameSystems() =>
    [
        new EventsFlowSystem(),
        Shared<RuntimeData>.Get().IsMainMenu ? new MainGameplayWithMainMenuUiFlowSystem() : new MainGameplayUiFlowSystem(),
        new HiddenCoinsUiIndicatorSystem(),
        new NotificationHintsSystem(),
    ];
}
