namespace Tarnwick.Game;

/// <summary>
/// Keeps a HUD element where it stands from the tray's far edge, whichever edge the board in play was fitted against. It takes its
/// place as it is shown, since a board is fitted once, as its mode begins.
/// </summary>
public sealed class BoardEdgeHanger : SceneComponent
{
    /// <summary>From the edge's point to the element's, both hung from the middle of the screen.</summary>
    public required Vector2 Offset { get; init; }

    protected override void OnEnable()
    {
        if (Object.FindInParents<HudService>()?.Object.FindInTree<AnchorsHudElement>(includeInactive: true) is { } anchors)
            this.Rect.AnchoredPosition = anchors.FittedBoardEdge.AnchoredPosition + Offset;
    }
}
