namespace Tarnwick.Game;

internal static class GameplayActionsTemplate
{
    // It fades rather than slides, since the first coins fly from it before it is shown.
    public static SceneObject Build(HudLayout layout) =>
        Ui.Node("GameplayActions",
                Kit.Button(Tone.GoOn, LocalizationKeys.Deal, out var deal, out var label, textSize: 92)
                    .Stretched()
                    .With(new UiTutorialButton(TutorialButtonId.Deal)))
            .Placed(layout.Deal)
            .With(new GameplayActionsHudElement { DealButton = deal, DealButtonLabel = label.Label })
            .Fading()
            .AboveBanner();
}
