namespace Tarnwick.Game;

/// <summary>Points of the layout that the board goes by. It is never shown.</summary>
public sealed class AnchorsHudElement : HudElement
{
    public override HudElementType HudElementType => HudElementType.Anchors;

    /// <summary>Where the tray's far edge belongs.</summary>
    public required UiRect BoardEdgePoint { get; init; }

    /// <summary>Where it belongs instead while the win streak's panel stands above the tray.</summary>
    public required UiRect BoardEdgeBesideStreakPoint { get; init; }

    /// <summary>Where the win streak's reward coins come from.</summary>
    public required UiRect WinStreakCorePanelTransform { get; init; }

    /// <summary>Set as the board in play is fitted: it lies under the win streak's panel. What stands by the tray follows it.</summary>
    public bool IsBoardBesideStreak { get; set; }

    /// <summary>The point that the board in play was fitted against.</summary>
    public UiRect FittedBoardEdge => IsBoardBesideStreak ? BoardEdgeBesideStreakPoint : BoardEdgePoint;
}

internal static class AnchorsTemplate
{
    public static SceneObject Build(HudLayout layout) =>
        Ui.Node("Anchors",
                Ui.Node("BoardEdge").Placed(layout.BoardEdge).As(out var edge),
                Ui.Node("BoardEdgeBesideStreak").Placed(layout.BoardEdgeBesideStreak).As(out var lowered),
                Ui.Node("WinStreakCorePanel").Placed(layout.StreakPanel).As(out var streak))
            .Stretched()
            .With(new AnchorsHudElement
            {
                BoardEdgePoint = edge.Rect,
                BoardEdgeBesideStreakPoint = lowered.Rect,
                WinStreakCorePanelTransform = streak.Rect,
            });
}
