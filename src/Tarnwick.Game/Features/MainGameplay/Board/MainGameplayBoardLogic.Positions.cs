namespace Tarnwick.Game;

public sealed partial class MainGameplayBoardLogic
{
    private const float DealSpawnHeight = 0.7f;
    private const float DealSpawnSetBack = 0.5f;

    private static readonly Plane ProjectionPlane = new(Vector3.UnitY, 0);
    private static readonly Vector3 DefaultDealSpawnPosition = new(-1.41f, DealSpawnHeight, -6.23f);
    private static readonly Vector3 DefaultRewardSpawnPosition = new(3.41f, 3.4f, 5.89f);

    /// <summary>Slides the board up against the HUD, whatever the shape of the window.</summary>
    /// <param name="isBesideWinStreak">The win streak's panel stands above the tray, which may need the tray lower.</param>
    public void UpdateBoardPosition(int boardEntity, bool isBesideWinStreak = false)
    {
        var anchors = services.Hud.GetHudElement<AnchorsHudElement>(HudElementType.Anchors);
        anchors.IsBoardBesideStreak = isBesideWinStreak;
        if (Project(anchors.FittedBoardEdge, ProjectionPlane) is not { } hit)
            return;

        var board = TransformOf(boardEntity);
        board.Position = board.Position with { Z = hit.Z + uiData.Gameplay.BoardOffsetZ };
    }

    /// <summary>Where the coin with this stack index rests.</summary>
    public Vector3 GetCoinBasePosition(in Slot slot, int coinIndex)
    {
        // The slot's own scale is left out: coins sent to a slot that is still bouncing open must not keep its squeeze.
        var slotTransform = slot.StartCoinsPoint.Parent!;
        return slotTransform.Position + slotTransform.Rotation * slot.StartCoinsPoint.LocalPosition + GetSpawnCoinOffset(slot, coinIndex);
    }

    public Vector3 GetSpawnCoinOffset(in Slot slot, int coinIndex) => new(0, 0, -slot.CoinsStep * coinIndex);

    /// <summary>The point just above the table that lies behind a piece of the HUD.</summary>
    public Vector3 GetDealSpawnPosition(UiRect uiSpawnTransform) =>
        Project(uiSpawnTransform, ProjectionPlane) is { } hit
            ? new Vector3(hit.X, DealSpawnHeight, hit.Z - DealSpawnSetBack)
            : DefaultDealSpawnPosition;

    public Vector3 GetDealRewardSpawnPosition(UiRect uiSpawnTransform) =>
        Project(uiSpawnTransform, services.Hud.HudPlane) ?? DefaultRewardSpawnPosition;

    public Vector3 GetDealNearRewardSpawnPosition(UiRect uiSpawnTransform) =>
        Project(uiSpawnTransform, services.Hud.HudNearPlane) ?? DefaultRewardSpawnPosition;

    /// <summary>The board camera's ray through the screen point at which a piece of interface is seen.</summary>
    public Ray GetRayFromRectTransform(UiRect uiSpawnTransform) =>
        runtimeData.MainCamera.ScreenToRay(services.Ui.UiCamera.WorldToScreen(uiSpawnTransform.Position).XY);

    private Vector3? Project(UiRect rect, Plane plane)
    {
        var ray = GetRayFromRectTransform(rect);
        return ray.Hits(plane, out var distance) ? ray.PointAt(distance) : null;
    }
}
