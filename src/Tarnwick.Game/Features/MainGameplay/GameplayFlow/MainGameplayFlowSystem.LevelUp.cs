namespace Tarnwick.Game;

public sealed partial class MainGameplayFlowSystem
{
    private const float FlyCoinLift = 1.5f;
    private const float FlyCoinDepth = 30;
    private const float FlyCoinTilt = 30;
    private const float FlyCoinEndScale = 2;
    private const float FlyCoinBurstTime = 0.8f;

    private static readonly Vector2 FlyCoinViewportPoint = new(0.5f, 0.75f);

    // Not the board win's blocker: the level-up inside a win must not lift that block.
    private readonly object levelUpBlocker = new();
    private readonly EcsQuery<BusySlot> busySlotsQuery = null!;

    private IEnumerator<Wait> LevelUp(bool isWithScreen)
    {
        services.Ui.DisableInput(levelUpBlocker, InputBlockType.All);
        yield return Wait.While(() => logic.WinStreak.IsWinStreakRewardInProcess);

        if (isWithScreen)
        {
            services.Ads.HideBanner();

            // The level is already the player's, so its gold is owed before the screen is there to pay it.
            var levelReward = Shared<RewardsLookup>.Get().GetFirstResourceValue(RewardId.LevelUp);
            saveData.FinishedLevelReward = levelReward + runtimeData.Resources[ResourceType.WinStreakGold];
        }

        if (saveData.LastOpenedCoinNumber != logic.Progress.GetPrevStageTarget().CoinTier)
            yield return Wait.For(PresentNewCoin(saveData.LastOpenedCoinNumber, isWithScreen));
        yield return Wait.Frame;

        services.Ui.EnableInput(levelUpBlocker, InputBlockType.All);
        if (!isWithScreen)
            yield break;

        logic.WinStreak.IncrementWinStreakLevelIfPossible();
        services.Ui.ShowScreen(UiScreenType.LevelUp, isForceShown: true);
    }

    /// <summary>Flies a copy of the board's coin of that number up the screen.</summary>
    private IEnumerator<Wait> PresentNewCoin(int tier, bool isWithSound)
    {
        // The coin may still be inside its merge, or it may have been smashed already; then there is nothing to show.
        var (wanted, slots) = (new CoinTypeAndTier(CoinType.Default, tier), new List<int>());
        yield return Wait.Until(() => logic.Coins.FindSlotsWithTypeAndTier(wanted, slots) > 0 || busySlotsQuery.IsEmpty());
        if (slots.Count == 0)
            yield break;

        var start = TransformOf(world.Resolve(pools.Slots.Get(slots[0]).CoinsEntities[0])).Position;
        var prefabId = Shared<VisualPresetsData>.Get().GetDefaultCoinVisualData(tier)!.PrefabId;
        var coin = logic.Coins.ProduceCoin(CoinType.Default, tier, groupId: 0, start, prefabId);
        var trail = factory.Produce(PrefabId.VfxCoinTrail, start).Entity;
        pools.FollowOnTransforms.Set(trail, new FollowOnTransform(TransformOf(coin)));

        // On slow frames the trail's own lifetime may end first.
        PackedEntity[] props = [world.Pack(trail), world.Pack(coin)];
        yield return Wait.For(FlyUp(TransformOf(coin), isWithSound));
        foreach (var prop in props)
        {
            if (world.TryResolve(prop, out var entity))
                pools.DestroyRequests.GetOrAdd(entity);
        }
    }

    private Tween FlyUp(Transform coin, bool isWithSound)
    {
        var camera = runtimeData.MainCamera;
        var target = camera.ScreenToWorld((FlyCoinViewportPoint * App.Display.Size).WithZ(camera.NearPlane + FlyCoinDepth));
        return Tween.Sequence()
            .Chain(Tween.Position(coin, coin.Position + Vector3.UnitY * FlyCoinLift, 0.2f))
            .Chain(Tween.Position(coin, target, 0.45f, Ease.OutSine))
            .Group(Tween.Rotation(coin, Quaternion.Euler(FlyCoinTilt, 0, 0), 0.2f, Ease.OutSine))
            .ChainDelay(0.25f)
            .Chain(Tween.Scale(coin, FlyCoinEndScale, 0.2f, Ease.InBack))
            .InsertCallback(FlyCoinBurstTime, () =>
            {
                if (isWithSound)
                    logic.Sound.PlayUiSound(SoundId.UIConfetti);
                factory.Produce(PrefabId.VfxNewCoinTierOpened, coin.Position, Quaternion.Identity, new Vector3(FlyCoinEndScale));
            }, coin);
    }

    private Transform TransformOf(int entity) => pools.Transformables.Get(entity).Transform;
}
