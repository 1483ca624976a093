/*
 * Supplies a calendar level's systems to the frame built by BaseGameplayFeature, where they run in
 * array order, so the flow system goes before the boosters, undo and the board.
 */
namespace Tarnwick.Game;

/// <summary>The systems of a calendar level.</summary>
public sealed class SingleLevelGameplayFeature : BaseGameplayFeature
{
    protected override IEcsSystem[] GetCoreGameSystems() =>
    [
        new SingleGameplayFlowSystem(),
        new LifetimeSystem(),
        new BoostersSystem(),
        new FreeMoveBoosterSystem(),
        new ReverseBoosterSystem(),
        new UndoSystem(),
        new SingleLevelBoardSystem(),
    ];

    protected override IEcsSystem[] GetLateCoreGameSystems() =>
    [
        new EventsFlowSystem(),
        new SingleLevelGameplayUiFlowSystem(),
        new HiddenCoinsUiIndicatorSystem(),
    ];
}
