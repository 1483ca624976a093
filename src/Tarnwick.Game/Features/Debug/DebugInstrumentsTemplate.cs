/*
 * Stacks the version label, the tools panel and the cheats console on one camera-bound canvas, in
 * that order, and hands the console out because the caller gets no other direct reference to it.
 */
namespace Tarnwick.Game;

/// <summary>The canvas of the developers' panels, which stays for the whole run.</summary>
internal static class DebugInstrumentsTemplate
{
    public static SceneObject Build(Camera camera, out CheatsConsole console)
    {
        var version = Kit.Label(TextStyle.Light(TextStyle.SmallestSize), out var label).Anchored(Anchor.Top, x: 70)
            .With(new GameVersionLabel { VersionLabel = label });
        var canvas = new Canvas { Camera = camera, SortingOrder = UiOrder.DebugInstruments };
        return Ui.Screen("DebugInstruments", canvas, version, ToolsPanelTemplate.Build(), CheatsConsoleTemplate.Build(out console))
            .OnLayer(Layers.Ui);
    }
}
