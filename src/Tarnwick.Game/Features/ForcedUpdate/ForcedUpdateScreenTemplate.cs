namespace Tarnwick.Game;

internal static class ForcedUpdateScreenTemplate
{
    // TODO: the look.
    public static SceneObject Build() =>
        Ui.Node("ForcedUpdateScreen").With(new Canvas()).With(new Raycaster())
            .Holding(
                Ui.Node("Button").With(new Button(), out var close).Sized(200, 200).Shifted(0, 300),
                Ui.Node("Button").With(new Button(), out var update).Sized(200, 200),
                new SceneObject("HardMode").As(out var hardMode))
            .With(new ForcedUpdateScreen { CloseButton = close, UpdateButton = update, HardModeRoot = hardMode });
}
