/*
 * Supplies the main menu's systems to the frame of BaseGameplayFeature: the first array runs
 * before the shared movement systems, the second after them.
 */
namespace Tarnwick.Game;

/// <summary>The systems of the main menu.</summary>
public sealed class MainMenuFeature : BaseGameplayFeature
{
    protected override IEcsSystem[] GetCoreGameSystems() =>
    [
        new MainMenuFlowSystem(),
        new LifetimeSystem(),
        new LivesSystem(),
        new FreeCashOfferSystem(),
    ];

    protected override IEcsSystem[] GetLateCoreGameSystems() =>
    [
        new EventsFlowSystem(),
        new MainMenuUiFlowSystem(),
        new NotificationHintsSystem(),
    ];
}
