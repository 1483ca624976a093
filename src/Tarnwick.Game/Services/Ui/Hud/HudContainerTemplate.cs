/*
 * Builds the HUD's object tree in two editions, with and without a main menu. Both entry points
 * choose a HudLayout, pass it to the element lists and hand the result to Container, which puts
 * the elements under a stretched safe area inside one canvas that carries the HudService. Elements
 * find their siblings by searching up to that service and down again, as BesideStreakPlace does
 * for the anchors, so a new element belongs inside these lists. Those wrapped by SortedAt get a
 * canvas of their own, and their UiOrder value decides what they cover before their place in the
 * list does.
 */
namespace Tarnwick.Game;

/// <summary>The HUD with all its elements, one a line. Of those that share a sorting order, a later one covers an earlier one.</summary>
internal static class HudContainerTemplate
{
    public static SceneObject Build() => Container(AssetKeys.HudContainer, CommonElements(HudLayout.WithWidgets));

    /// <summary>
    /// The main menu's elements come first, so common elements of the same sorting order cover
    /// them. Both lists must get the same layout, since it is what places them.
    /// </summary>
    public static SceneObject BuildWithMainMenu() =>
        Container(AssetKeys.HudContainerMainMenu, [.. MainMenuElements(HudLayout.WithMainMenu), .. CommonElements(HudLayout.WithMainMenu)]);

    /// <summary>What only the edition with a main menu has.</summary>
    private static SceneObject[] MainMenuElements(HudLayout layout) =>
    [
        HudButtonTemplates.GoToMainMenu(layout),
        ControlPanelTemplate.Build(layout),
        MainMenuTemplate.StartButton(layout),
        MainMenuTemplate.Progress(layout),
        MainMenuTemplate.Level(layout),
        OfferColumnTemplate.Build(layout),
        WinStreakTemplates.Widget(layout),
    ];

    /// <summary>
    /// List order is drawing order among equals: the tutorial's bubble and plate share
    /// UiOrder.TutorialHints, and the bubble, coming later, covers the plate. Moving a line can
    /// therefore change what is hidden.
    /// </summary>
    private static SceneObject[] CommonElements(HudLayout layout) =>
    [
        // Main gameplay
        AnchorsTemplate.Build(layout),
        GameplayFrameTemplate.Build(layout),
        GameProgressTemplate.Build(layout),
        GameplayActionsTemplate.Build(layout),
        HudButtonTemplates.EndLevel(layout),
        HudButtonTemplates.Restart(layout),
        HudButtonTemplates.Settings(layout),
        WinStreakTemplates.CorePanel(layout),
        .. WinStreakTemplates.Vault(layout),
        GameplayHintTemplate.Build(layout),
        FailReasonTemplate.Build(),

        // Boosters
        SingleLevelHudTemplates.BottomPanel(layout),
        BoostersTemplate.Build(layout),
        BoosterHintTemplate.Hammer(layout),
        BoosterHintTemplate.FreeMove(layout),
        BoosterHintTemplate.Reverse(layout),

        // Calendar levels
        SingleLevelHudTemplates.Panel(layout),
        SingleLevelHudTemplates.Restart(layout),
        SingleLevelHudTemplates.Timer(layout),
        SingleLevelHudTemplates.MovesLeft(layout),
        SingleLevelHudTemplates.HardIntro(),
        SingleLevelHudTemplates.TimerIntro(),

        // Widgets
        HudButtonTemplates.Bank(layout),
        WidgetTemplate.Calendar(layout),
        WidgetTemplate.Events(layout),
        WidgetTemplate.DailyRewards(layout),

        // Counters
        ResourceLabelTemplates.Gold(layout),
        ResourceLabelTemplates.Lives(layout),
        ResourceLabelTemplates.BankGold(layout),

        // Tutorial
        TutorialHintTemplates.Plate().SortedAt(UiOrder.TutorialHints),
        TutorialHintTemplates.Bubble().SortedAt(UiOrder.TutorialHints),

        // Above the screens
        Ui.Node("CollectFlow").Stretched().With(new CollectFlowHudElement()).SortedAt(UiOrder.Flights),
        AnnouncersTemplate.Build().SortedAt(UiOrder.Announcers),
        NotificationHintTemplate.Build().SortedAt(UiOrder.NotificationHints),
    ];

    // It wakes with the first mode; until then no element may run.
    private static SceneObject Container(string name, SceneObject[] elements) =>
        Ui.Screen(name, new Canvas { SortingOrder = UiOrder.Hud },
                Ui.Node("SafeArea", elements).Stretched().With(new UiSafeArea()))
            .With(new HudService())
            .OnLayer(Layers.Ui)
            .Inactive();
}
