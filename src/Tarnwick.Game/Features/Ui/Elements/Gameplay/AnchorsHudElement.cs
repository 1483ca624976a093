namespace Tarnwick.Game;

/// <summary>Points of the layout that the board goes by. It is never shown.</summary>
public sealed class AnchorsHudElement : HudElement
{
    public override HudElementType HudElementType => HudElementType.Anchors;

    /// <summary>Where the tray's far edge belongs.</summary>
    public required UiRect BoardEdgePoint { get; init; }

    /// <summary>Where the win streak's reward coins come from.</summary>
    public required UiRect WinStreakCorePanelTransform { get; init; }
}

internal static class AnchorsTemplate
{
    public static SceneObject Build(HudLayout layout) =>
        Ui.Node("Anchors",
                Ui.Node("BoardEdge").Placed(layout.BoardEdge).As(out var edge),
                Ui.Node("WinStreakCorePanel").Placed(layout.StreakPanel).As(out var streak))
            .Stretched()
            .With(new AnchorsHudElement { BoardEdgePoint = edge.Rect, WinStreakCorePanelTransform = streak.Rect });
}
