/*
 * Init creates the UaUtil entity and the console's actions only when the build's switch is on;
 * that entity then tells SwitchUI and Destroy that the tools are active, and its flag whether the
 * HUD is shown. Run serves skin requests whatever the switch says. The camera actions only create
 * a request for a snapshot. Destroy undoes what would outlast the mode: a half-done board switch
 * and a hidden HUD.
 */
namespace Tarnwick.Game;

/// <summary>Runs the tools for capturing promotional videos: it hides the HUD, poses the camera and changes skins.</summary>
public sealed partial class UaUtilSystem : IEcsInitSystem, IEcsRunSystem, IEcsDestroySystem
{
    /// <summary>Footage without the deal button could not be played.</summary>
    private readonly HashSet<HudElementType> ignoreHudElementTypes = [HudElementType.GameplayActionsHud];

    private readonly StaticData staticData = null!;
    private readonly HudService hudService = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly EcsPool<UaUtil> uaUtils = null!;
    private readonly EcsQuery<UaUtil> uaUtilsQuery = null!;
    private readonly EcsQuery<CoinTiersProgressUiPanel> tierPanelsQuery = null!;

    public void Init()
    {
        if (!staticData.Ua.IsUaBuildEnabled)
            return;

        uaUtils.NewEntity().IsHudEnable = true;
        Action[] actions = [SwitchUI, SetGameplaySnapshot, SetSnapshot1, SetSnapshot2, SetSnapshot3, SetSnapshot4];
        Shared<CheatsConsole>.Find()?.SetActionsForTab(
            CheatTabType.UA, [.. actions.Select(action => new CheatsConsole.CheatAction(action, closeConsoleOnApply: false))]);
    }

    public void Run()
    {
        ServeBackgroundRequests();
        ServeBoardAndCoinsRequests();
    }

    public void Destroy()
    {
        // The switch turns saving back on only in its last step, so one stopped midway needs this
        // to restore it.
        AbandonBoardSwitch();

        // The HUD outlives the mode, and the next mode takes it to be shown.
        if (uaUtilsQuery.TryGetFirst(out var entity) && !uaUtils.Get(entity).IsHudEnable)
            SetHudAlpha(1);
    }

    private void SwitchUI()
    {
        if (!uaUtilsQuery.TryGetFirst(out var entity))
            return;

        // Get returns a reference, so this flips the stored flag and yields its new value: true
        // becomes false, and the alpha 0.
        var isShown = uaUtils.Get(entity).IsHudEnable ^= true;
        SetHudAlpha(isShown ? 1 : 0);
        // Hiding deactivates the label, so without includeInactive it could not be found again to
        // be shown.
        Scene.Find<GameVersionLabel>(includeInactive: true)?.Object.SetActive(isShown);
    }

    private void SetGameplaySnapshot() => SetSnapshot(CameraSnapshotType.Gameplay);

    private void SetSnapshot1() => SetSnapshot(CameraSnapshotType.Snapshot1);

    private void SetSnapshot2() => SetSnapshot(CameraSnapshotType.Snapshot2);

    private void SetSnapshot3() => SetSnapshot(CameraSnapshotType.Snapshot3);

    private void SetSnapshot4() => SetSnapshot(CameraSnapshotType.Snapshot4);

    private void SetSnapshot(CameraSnapshotType type) =>
        world.NewEntityWith(new ChangeCameraSnapshotRequest { SnapshotType = type, IsImmediately = true });

    /// <summary>
    /// Changes alpha and leaves the objects active. The filter takes only active elements, so one
    /// that was deactivated to hide it would be passed over when the HUD is to return.
    /// </summary>
    private void SetHudAlpha(float alpha)
    {
        var elements = hudService.HudElements
            .Where(element => element.Object.IsActiveSelf && !ignoreHudElementTypes.Contains(element.HudElementType))
            .Select(element => element.Object);
        var panels = tierPanelsQuery.Select(panel => pools.Transformables.Get(panel).Transform.Object);
        // A group is added only where none is found, so repeated switching reuses the first.
        foreach (var shown in elements.Concat(panels))
            (shown.Find<UiGroup>() ?? shown.Add(new UiGroup())).Alpha = alpha;
    }
}
