namespace Tarnwick.Game;

/// <summary>Where a sliding element sits when it is shown and when it is hidden.</summary>
public readonly record struct HudSlots(UiRect Visible, UiRect Hidden)
{
    internal static void CopyPlace(UiRect from, UiRect to) =>
        (to.AnchorMin, to.AnchorMax, to.Pivot, to.AnchoredPosition) = (from.AnchorMin, from.AnchorMax, from.Pivot, from.AnchoredPosition);
}
