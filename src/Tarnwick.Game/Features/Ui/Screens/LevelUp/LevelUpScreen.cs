/*
 * Presents the level, the newest coin and the reward, and pays when the player goes on. ShowReward
 * sets rewardValue and streakGold, on which the button handlers rely. The next button collects the
 * plain reward; the multiply button needs a rewarded ad, after which Multiply raises the amount
 * and collects it a second later. Both ways end in CollectRewardAndContinue, which pays, clears
 * the debt in the save data, requests the next step from the world and closes.
 */
namespace Tarnwick.Game;

/// <summary>Celebrates a new level and pays its gold, which an ad can multiply. Until it is collected, the gold is noted as owed.</summary>
public sealed partial class LevelUpScreen : UiScreenWithAnimation
{
    public const float NextButtonWidth = 650;

    private const float HeadlineDelay = 0.12f;
    private const float FanfareDelay = 0.4f;
    private const float MultipliedRewardSeconds = 1;
    private const int MostFlyingIcons = 3;

    /// <summary>
    /// These are fetched while the screen is constructed, so the shared objects must be registered
    /// by then.
    /// </summary>
    private readonly Services services = Shared<Services>.Get();
    private readonly StaticData data = Shared<StaticData>.Get();
    private readonly StagesProgressData stagesProgressData = Shared<StagesProgressData>.Get();
    private readonly SaveData saveData = Shared<SaveData>.Get();
    private readonly RuntimeData runtimeData = Shared<RuntimeData>.Get();
    private readonly EcsWorld world = Shared<EcsWorld>.Get();
    private readonly int rewardMultiplier = Shared<EconomicsData>.Get().RewardMultiplier;

    private Tween getRewardSequence;
    private int rewardValue;
    private int streakGold;

    public required HeaderTextEffectHandler HeaderTextEffectHandler { get; init; }
    public required CoinIcon NewestCoin { get; init; }
    public required SceneObject NewCoinCaption { get; init; }
    public required LocalizedUiTextLabel NextLevelLabel { get; init; }
    public required Button NextButton { get; init; }
    public required Button MultiplyButton { get; init; }
    public required LocalizedUiTextLabel LocalizedMultiplyLabel { get; init; }
    public required UiRect GoldTransform { get; init; }
    public required TextEffects RewardTextEffect { get; init; }
    public required Label RewardLabel { get; init; }
    public required UiRect AdditionalRewardsTransform { get; init; }
    public required LevelUpWinStreakView WinStreakViewRoot { get; init; }

    public override UiScreenType ScreenType => UiScreenType.LevelUp;

    /// <summary>
    /// Strictly above the unlock level: with an unlock at 5 it is false at 5 and true from 6.
    /// Without unlock data the comparison with null is false, so the streak counts as locked.
    /// </summary>
    private bool IsPastWinStreakUnlock =>
        saveData.PlayerLevel > stagesProgressData.GetFeatureUnlockData(FeatureType.WinStreak)?.PlayerLevel;

    public override void Init() => WinStreakViewRoot.Init(isLocked: !IsPastWinStreakUnlock);

    public override void Shutdown()
    {
        // A multiplied reward still waiting out its delay is paid now, because completing the
        // tween runs its callback.
        getRewardSequence.Complete();
        DisableButtons();
        WinStreakViewRoot.Shutdown();
    }

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        Tween.Delay(FanfareDelay, PlayFanfare, this);
        ShowLevel();
        ShowNextFeature(duration);
        ShowReward();
        // Comes after ShowReward, so that rewardValue is set before a click can collect it.
        ShowButtons();

        // PlayerLevel is already the new level, so the completed one is one less. With
        // MainMenuAfterLevel at 4, the view first shows at level 6.
        if (runtimeData.IsWinStreakEnabled && saveData.PlayerLevel - 1 > MurrelGameConfig.Current.MainMenuAfterLevel)
            WinStreakViewRoot.Show(duration, withDynamic: IsPastWinStreakUnlock);
        return duration;
    }

    public override float Hide(bool isImmediately)
    {
        // ShowReward adds a streak item on each showing that has streak gold; without this they
        // would pile up.
        AdditionalRewardsTransform.Object.DestroyChildren();
        WinStreakViewRoot.Hide();
        return base.Hide(isImmediately);
    }

    private void PlayFanfare()
    {
        services.Hud.GetHudElement<GameplayHintHudElement>(HudElementType.GameplayHint).ResetText(isEffectNeeded: true);
        SoundHelper.PlayUiSound(SoundId.UiLevelUp);
    }

    private void ShowLevel()
    {
        HeaderTextEffectHandler.LocalizedHeaderLabel.ForcedLocalize(Localize("level_up_title", saveData.PlayerLevel), isText: true);
        HeaderTextEffectHandler.RefreshEffect();
        Tween.Delay(HeadlineDelay, HeaderTextEffectHandler.StartHeaderTextAnimation, this);
        NextLevelLabel.ForcedLocalize(Localize(LocalizationKeys.CalendarLevelCompleted, saveData.PlayerLevel - 1), isText: true);
        NewestCoin.Number = saveData.LastOpenedCoinNumber;
        // The caption stays hidden when the last opened coin is the one the previous stage aimed
        // for.
        NewCoinCaption.SetActive(saveData.LastOpenedCoinNumber != Shared<LogicModules>.Get().Progress.GetPrevStageTarget().CoinTier);
    }

    private void ShowReward()
    {
        rewardValue = Shared<RewardsLookup>.Get().GetFirstResourceValue(RewardId.LevelUp);
        RewardLabel.SetNumber(rewardValue, Amounts.Marks);

        var isStreakEarned = IsPastWinStreakUnlock
            && stagesProgressData.IsFeatureUnlocked(FeatureType.WinStreak, saveData.PlayerLevel, runtimeData.IsWinStreakEnabled);
        // Streak gold counts only past the unlock level and with the feature unlocked; at 0 no
        // extra item is shown.
        streakGold = isStreakEarned ? runtimeData.Resources[ResourceType.WinStreakGold] : 0;
        Owe(rewardValue);
        if (streakGold < 1)
            return;

        var icon = data.Ui.ProgressionsItems[ProgressionItemType.WinStreakSoftResources].Icon;
        AdditionalRewardsTransform.Object.Holding(WinProgressionItem.Build(icon, Amounts.Text(streakGold))).SetActive(true);
    }

    private void ShowButtons()
    {
        Listen(NextButton, NextButton_OnClick);
        Listen(MultiplyButton, MultiplyButton_OnClick);
        LocalizedMultiplyLabel.ForcedLocalize($"<sprite=0> {Localize(LocalizationKeys.GetX, rewardMultiplier)}", isText: true);

        // The offer needs both a late enough stage and available ads. Without it the next button
        // stands alone and is widened.
        var isMultiplyOffered = saveData.StageIndex >= data.Gameplay.NoX2RewardLevels && services.Ads.AllRewardedLimitedAvailable;
        MultiplyButton.IsInteractable = isMultiplyOffered;
        MultiplyButton.Object.SetActive(isMultiplyOffered);
        if (isMultiplyOffered)
            services.Analytics.SendRewardedOfferEvent(AdPlacement.GetX2Reward);
        else
            NextButton.Object.Wide(NextButtonWidth);
    }

    private void NextButton_OnClick()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        SendClickEvent(AnalyticButtons.SkipButton);
        // No callback is passed, so collecting does not depend on how the ad ends.
        services.Ads.ShowInterstitial(AdPlacement.LevelUp);
        CollectRewardAndContinue(rewardValue);
    }

    private void MultiplyButton_OnClick()
    {
        SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        SendClickEvent(AnalyticButtons.AdsButton);
        // Blocks input while the ad runs, so no second click can come between. It must be lifted
        // on both paths: at once when no reward was received, otherwise after the payment.
        UiService.DisableInput(MultiplyButton, InputBlockType.All);
        services.Ads.ShowRewarded(AdPlacement.GetX2Reward, isReceived =>
        {
            if (isReceived)
                Multiply();
            else
                UiService.EnableInput(MultiplyButton, InputBlockType.All);
        });
    }

    private void Multiply()
    {
        services.Analytics.SendEvent(AnalyticKeys.LevelUpRewardClaim);
        SoundHelper.PlayUiSound(SoundId.UiX2Collect);

        var multiplied = rewardMultiplier * rewardValue;
        // The debt is raised before the delay, so the save data already holds the multiplied
        // amount while the payment waits.
        Owe(multiplied);
        RewardLabel.SetNumber(multiplied, Amounts.Marks);
        RewardTextEffect.Refresh();
        RewardTextEffect.StartManualEffects();
        getRewardSequence = Tween.Delay(MultipliedRewardSeconds, () =>
        {
            CollectRewardAndContinue(multiplied);
            UiService.EnableInput(MultiplyButton, InputBlockType.All);
        });
    }

    private void CollectRewardAndContinue(int levelReward)
    {
        progressSequence.Complete();
        // Disabled before anything is paid, so a second click cannot collect again.
        DisableButtons();

        var (resources, flights) = (runtimeData.Resources, services.UiCollectCurrency);
        // The fake counter is on before the gold is added and goes off in OnGoldLanded. The
        // payment itself does not wait for the icons.
        flights.EnableResourceFakeCounter(this, ResourceType.Gold);
        resources.IncrementResourceValue(ResourceType.Gold, levelReward, ResourcePlacement.LevelUp);
        // Streak gold is moved into Gold under its own placement. It must be added before it is
        // set to zero, or nothing would be paid.
        resources.IncrementResourceValue(ResourceType.Gold, resources[ResourceType.WinStreakGold], ResourcePlacement.WinStreak);
        resources.SetResourceValue(ResourceType.WinStreakGold, 0);
        // Cleared once both amounts are paid, so they are not owed as well.
        saveData.FinishedLevelReward = 0;

        var isLeaving = runtimeData.IsMainMenuEnabled;
        // One icon flies for each piece of gold, up to three: 2 gold send 2 icons, 50 send 3.
        flights.FlyCurrency(ResourceType.Gold, levelReward, Math.Min(levelReward, MostFlyingIcons), GoldTransform.Position, OnGoldLanded,
            isNeedStartOffset: true, customOffset: 0.25f, startDelay: isLeaving ? 0.25f : 0.1f, customScale: 1.25f);
        WinStreakViewRoot.Shutdown();

        // The mode may be over already, when its end completes a pending multiplication.
        if (world.IsDestroyed)
            return;

        // The screen does not switch modes itself; it leaves one request entity in the world, for
        // the menu or for further play.
        if (isLeaving)
            world.NewEntityWith<GoToMainMenuRequest>();
        else
            world.NewEntityWith<ContinueGameplayRequest>();
        Close();
    }

    private void OnGoldLanded()
    {
        SoundHelper.PlayUiSound(SoundId.RewardCompleteGem);
        services.UiCollectCurrency.DisableResourceFakeCounter(this, ResourceType.Gold);
    }

    /// <summary>
    /// Streak gold is added but never multiplied: a reward of 50 with 20 streak gold owes 70, and
    /// 120 once the reward is doubled.
    /// </summary>
    private void Owe(int levelReward) => saveData.FinishedLevelReward = levelReward + streakGold;

    private void DisableButtons() => NextButton.IsInteractable = MultiplyButton.IsInteractable = false;

    /// <summary>
    /// Returns finished text with the number filled in, which is why callers pass isText: true to
    /// ForcedLocalize.
    /// </summary>
    private string Localize(string key, int value) => services.Localization.TryLocalize(key, $"{value}").Text;
}
