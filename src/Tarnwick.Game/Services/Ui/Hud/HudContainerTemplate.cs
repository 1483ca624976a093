namespace Tarnwick.Game;

/// <summary>The HUD with all its elements, one a line. Of those that share a sorting order, a later one covers an earlier one.</summary>
internal static class HudContainerTemplate
{
    public static SceneObject Build() => Container(AssetKeys.HudContainer, []);

    public static SceneObject BuildWithMainMenu() => Container(AssetKeys.HudContainerMainMenu, MainMenuElements());

    /// <summary>What only the edition with a main menu has.</summary>
    private static SceneObject[] MainMenuElements() =>
    [
    ];

    private static SceneObject[] CommonElements() =>
    [
        // Main gameplay

        // Boosters

        // Calendar levels

        // Widgets

        // Counters

        // Tutorial

        // Above the screens
        Ui.Node("CollectFlow").Stretched().With(new CollectFlowHudElement()).SortedAt(UiOrder.Flights),
        NotificationHintTemplate.Build().SortedAt(UiOrder.NotificationHints),
    ];

    // It wakes with the first mode; until then no element may run.
    private static SceneObject Container(string name, SceneObject[] ownElements) =>
        Ui.Screen(name, new Canvas { SortingOrder = UiOrder.Hud },
                Ui.Node("SafeArea", [.. ownElements, .. CommonElements()]).Stretched().With(new UiSafeArea()))
            .WithVacantElements()
            .With(new HudService())
            .OnLayer(Layers.Ui)
            .Inactive();

    // TODO: remove, with VacantHudElement, once every element has its line above.
    private static SceneObject WithVacantElements(this SceneObject hud) => hud.Holding(
        Enum.GetValues<HudElementType>()
            .Except(hud.FindAllInTree<HudElement>(includeInactive: true).Select(element => element.HudElementType))
            .Select(type => Ui.Node(type.ToString()).With(new VacantHudElement(type))));

    private sealed class VacantHudElement(HudElementType type) : HudElement
    {
        public override HudElementType HudElementType => type;
    }
}
