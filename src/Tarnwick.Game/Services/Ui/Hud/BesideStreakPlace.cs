namespace Tarnwick.Game;

/// <summary>
/// A second place for a HUD element, which it takes while the board in play lies lower to leave the win streak a row of its own
/// (<see cref="AnchorsHudElement.IsBoardBesideStreak"/>). It chooses as it is shown, since a board is fitted once, as its mode begins.
/// </summary>
public sealed class BesideStreakPlace : SceneComponent
{
    public required HudPlace Usual { get; init; }
    public required HudPlace BesideStreak { get; init; }

    protected override void OnEnable()
    {
        var anchors = Object.FindInParents<HudService>()?.Object.FindInTree<AnchorsHudElement>(includeInactive: true);
        Object.Placed(anchors?.IsBoardBesideStreak == true ? BesideStreak : Usual);
    }
}
