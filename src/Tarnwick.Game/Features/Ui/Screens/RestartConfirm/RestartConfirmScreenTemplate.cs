/*
 * Builds the restart confirmation as two alternative panels, one about the life a restart costs
 * and one about the items it costs. Each panel builder hands its module back through an out
 * parameter, and Build gives both modules to the screen component. Both panels start inactive, so
 * neither is seen until other code activates it.
 */
namespace Tarnwick.Game;

internal static class RestartConfirmScreenTemplate
{
    public static SceneObject Build() =>
        Kit.Screen("RestartConfirm", LifeLoss(out var lifeLoss).Inactive(), StreakLoss(out var streakLoss).Inactive())
            .With(new RestartConfirmScreen { RestartConfirmModule = lifeLoss, LoseItemsModule = streakLoss });

    /// <summary>
    /// Both heart columns are built active and handed to the module, so choosing between "costs a
    /// life" and "costs no life" is left to whoever drives it.
    /// </summary>
    private static SceneObject LifeLoss(out LifeLoseRestartModule module) =>
        Kit.Panel(Kit.Ribbon("restart_title", out _), out var close,
                Ui.Column(30, Kit.Icon(Art.BrokenHeart, 280), Kit.Caption("restart_costs_life")).As(out var heart),
                Ui.Column(30, Kit.Icon(Art.InfiniteHeart, 280), Kit.Caption("restart_costs_no_life")).As(out var infiniteHeart),
                RestartButton(out var restart))
            .With(new LifeLoseRestartModule
            {
                CloseButton = close,
                RestartButton = restart,
                HeartRoot = heart,
                InfinityHeartRoot = infiniteHeart,
            }, out module);

    /// <summary>
    /// The row has no children and the caption no key at this point; what is lost has to be filled
    /// in through the module's references.
    /// </summary>
    private static SceneObject StreakLoss(out ProgressionItemsLoseRestartModule module) =>
        Kit.Panel(Kit.Ribbon("level_flow_are_you_sure", out _, Tone.Danger), out var close,
                Ui.Row(40).As(out var items),
                Kit.Caption(null, out var label),
                RestartButton(out var restart))
            .With(new ProgressionItemsLoseRestartModule
            {
                CloseButton = close,
                RestartButton = restart,
                LossItemsParent = items,
                LocalizedLossItemsLabel = label,
            }, out module);

    private static SceneObject RestartButton(out Button button) => Kit.Button(Tone.Danger, "restart_confirm", out button, Glyph.Restart);
}
