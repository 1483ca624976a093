/*
 * Pays out a due reward as a timed sequence and keeps the panel in step with it. GiveReward plays
 * the animation, pays, asks for a save, resets the panel and only then lets the next reward begin.
 * Gold is credited at once, while a coin leaves from the delayed callback in LaunchCoin; both
 * paths go through MarkPaid, which moves the profile to the next reward. Meanwhile rewardInProcess
 * and areDotsHeldFull let the panel go on showing the old one.
 */
namespace Tarnwick.Game;

public sealed partial class WinStreakLogic
{
    private const float RewardSeconds = 0.5f;
    /// <summary>
    /// Must stay longer than CoinLaunchDelay: the routine asks for the save after this wait, and
    /// the coin's payment at 0.5 seconds has to come first.
    /// </summary>
    private const float CoinRewardSeconds = 0.585f;
    private const float CoinLaunchDelay = 0.5f;
    private const float NextRewardDelay = 0.6f;
    private const int HighTierChoices = 3;
    /// <summary>
    /// Caps the icons, not the sum: 250 gold is credited in full but flies as 10.
    /// </summary>
    private const int MaxFlyingGold = 10;
    private const float FlyingGoldScale = 1.5f;
    private const float FlyingGoldSeconds = 0.9f;

    private Routine? rewardRoutine;
    private Tween coinLaunch;
    private WinStreakRewardData? rewardInProcess;
    private bool areDotsHeldFull;

    public bool IsWinStreakRewardInProcess => rewardInProcess is not null;

    /// <summary>The dots that the panel lights. They stay full through a celebration, while the profile has already moved on.</summary>
    public int ShownMergesCount => areDotsHeldFull ? GetCurrentMergesCountToReward() : saveData.WinStreakMergesCount;

    /// <summary>Breaks off a reward. One that was paid stays paid, and a coin that has not left yet stays due.</summary>
    public void Cleanup()
    {
        rewardRoutine?.Stop();
        // This delay runs apart from the routine and has to be stopped as well. Its callback would
        // have lifted the input block, so the next line does that instead.
        coinLaunch.Stop();
        services.Ui.EnableInput(this, InputBlockType.All);
        (rewardRoutine, rewardInProcess, areDotsHeldFull) = (null, null, false);
    }

    private IEnumerator<Wait> GiveReward()
    {
        // Fetched before the payment, because MarkPaid makes the profile point to the next one.
        var reward = GetCurrentWinStreakReward();
        (rewardInProcess, areDotsHeldFull) = (reward, true);
        var flightDelay = Panel.PlayRewardAnimation();

        var isCoin = reward.RewardType is WinStreakRewardType.RainbowCoin or WinStreakRewardType.HighTierCoin;
        if (isCoin)
        {
            LaunchCoin(reward.RewardType);
            yield return Wait.Seconds(CoinRewardSeconds);
        }
        else
        {
            if (reward.RewardType == WinStreakRewardType.SoftCurrency)
                PayGold(reward.RewardAmount, flightDelay);
            MarkPaid();
        }

        pools.SaveProgressRequests.NewEntity().Reason = SaveReason.WinStreakReward;
        yield return isCoin ? Wait.Frame : Wait.Seconds(RewardSeconds);
        yield return Wait.Seconds(Panel.PlayResetAnimation());

        // From here new merges count again, towards the next reward, though that cannot start
        // until rewardInProcess is cleared.
        areDotsHeldFull = false;
        UpdatePresentation();
        yield return Wait.Seconds(NextRewardDelay);

        rewardInProcess = null;
        UpdateViewForCurrentWinStreak();
    }

    // In the same moment as the payment, so that no save can hold both a reward and the claim to it.
    private void MarkPaid()
    {
        // PrepareNextWinStreakReward adds one, so starting from -1 makes index 0 follow the first
        // reward; from the 0 held until now it would step to 1 and skip a reward.
        if (!saveData.IsFirstWinStreakRewardTaken)
            (saveData.IsFirstWinStreakRewardTaken, saveData.WinStreakCurrentRewardIndex) = (true, NoReward);
        saveData.WinStreakMergesCount = 0;
        PrepareNextWinStreakReward();
    }

    private void PayGold(int amount, float flightDelay)
    {
        var flights = services.UiCollectCurrency;
        flights.EnableResourceFakeCounter(this, ResourceType.WinStreakGold);
        runtimeData.Resources.IncrementResourceValue(ResourceType.WinStreakGold, amount, ResourcePlacement.WinStreak);
        flights.FlyCurrency(
            ResourceType.WinStreakGold, amount, Math.Min(amount, MaxFlyingGold), Panel.RewardIconTransform.Position, OnArrived,
            isNeedStartOffset: true, startDelay: flightDelay, customScale: FlyingGoldScale, customDuration: FlyingGoldSeconds,
            customEase: Ease.OutQuad);

        void OnArrived()
        {
            SoundHelper.PlayUiSound(SoundId.RewardCompleteGem);
            flights.DisableResourceFakeCounter(this, ResourceType.WinStreakGold);
        }
    }

    private void LaunchCoin(WinStreakRewardType type)
    {
        int? tier = type == WinStreakRewardType.HighTierCoin ? logic.Coins.GetHighestTier() - Rng.Int(0, HighTierChoices) : null;
        services.Ui.DisableInput(this, InputBlockType.All);
        coinLaunch = Tween.Delay(CoinLaunchDelay, () =>
        {
            RequestCoin(tier);
            MarkPaid();
            services.Ui.EnableInput(this, InputBlockType.All);
            UpdatePresentation();
        });
    }

    /// <param name="tier">Null for a rainbow coin.</param>
    private void RequestCoin(int? tier)
    {
        var source = services.Hud.GetHudElement<AnchorsHudElement>(HudElementType.Anchors).WinStreakCorePanelTransform;
        if (tier is { } number)
        {
            pools.ForcedDealCoinsRequests.NewEntity(new() { UiSpawnTransform = source, CoinTier = number, MaxCount = 1 });
            return;
        }

        pools.ForcedDealFeaturedCoinsRequests.NewEntity(
            new() { UiSpawnTransform = source, FeatureType = FeatureType.RainbowCoins, IsSpawnFromRewardPosition = true, MaxCount = 1 });
    }
}
