namespace Tarnwick.Game;

/// <summary>The interface that stays for the whole run. What lies under the screen manager gets its camera.</summary>
internal static class UiRootTemplate
{
    public static SceneObject Build() =>
        new SceneObject("UiServices").Holding(
            new SceneObject(nameof(UiService)).With(new UiService()).Holding(
                TutorialOverlayTemplate.BuildWorld(),
                TutorialOverlayTemplate.BuildUi(),
                NarrativeInputLocker.Build()),
            Ui.Node(nameof(WorldSpaceUiService)).With(new Canvas { IsWorldSpace = true })
                .With(new WorldSpaceUiService()).OnLayer(Layers.WorldUi),
            new SceneObject(nameof(UiCollectCurrencyService)).With(new UiCollectCurrencyService()));
}
