/*
 * Runs the offer that follows a lost calendar level, while subclasses supply the placements, the
 * texts and the limit to extend. Show puts up either the ad button or the gold button and reveals
 * the way out after a delay. A rewarded ad and a successful payment both end in PlayOn, which
 * resumes play; GiveUp requests the main gameplay mode instead.
 */
namespace Tarnwick.Game;

/// <summary>Offers one more chance at a calendar level, for an ad or else for gold. The way to give up comes a moment later.</summary>
public abstract class SingleLevelFailScreen : UiScreenWithAnimation
{
    private const float GiveUpDelay = 1.75f;
    private const float GiveUpFadeSeconds = 0.35f;
    private const float PopupSeconds = 1.5f;

    private static readonly Vector3 PopupPosition = new(0, 3, 1);

    /// <summary>
    /// Kept so that Hide can finish a reveal that is still under way.
    /// </summary>
    private Tween showContinueButtonSequence;

    public required SingleLevelFailWidgets Widgets { get; init; }

    protected static SingleLevelParametersData Parameters => Shared<GameplayData>.Get().SingleLevelParameters;
    protected static RuntimeSingleLevelModeData Level => Shared<RuntimeData>.Get().Gameplay.SingleLevel;

    /// <summary>
    /// Names the offer both in the analytics event and in the request for the ad; GoldPlacement
    /// goes along with the gold that is taken.
    /// </summary>
    protected abstract string RewardedPlacement { get; }
    protected abstract string GoldPlacement { get; }
    protected abstract string OfferText { get; }
    protected abstract string PopupText { get; }

    private static Services Services => Shared<Services>.Get();
    private static int Price => Shared<EconomicsData>.Get().CalendarAdditionalChancePrice;

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        var hasAd = Services.Ads.AllRewardedLimitedAvailable;
        // One of the two buttons is active, never both. Availability is read once per Show, so an
        // ad that loads later does not replace the gold offer.
        Widgets.AddButton.Object.SetActive(hasAd);
        Widgets.PayButton.Object.SetActive(!hasAd);
        Widgets.AddButton.IsInteractable = true;
        Widgets.AddLabel.ForcedLocalize(OfferText, isText: true);
        Widgets.AmountLabel.Text = OfferText;
        // Two lines: the wording, and below it an inline sprite with the price.
        Widgets.PayLabel.ForcedLocalize($"{Localize(LocalizationKeys.CalendarPlayOn)}\n<sprite=0> {Amounts.Text(Price)}", isText: true);
        ListenWithClick(Widgets.AddButton, WatchAd);
        ListenWithClick(Widgets.PayButton, Pay);
        ListenWithClick(Widgets.ContinueButton, GiveUp);
        Services.Analytics.SendRewardedOfferEvent(RewardedPlacement);

        (Widgets.ContinueButton.IsInteractable, Widgets.ContinueGroup.Alpha) = (false, 0);
        // The button accepts presses from 1.75 seconds, when its fade only begins, and is fully
        // visible at 2.1.
        showContinueButtonSequence = Tween.Sequence(target: this)
            .ChainDelay(GiveUpDelay)
            .ChainCallback(() => Widgets.ContinueButton.IsInteractable = true)
            .Chain(Tween.Alpha(Widgets.ContinueGroup, 1, GiveUpFadeSeconds));
        return duration;
    }

    public override float Hide(bool isImmediately)
    {
        // Ends the reveal first, or its delay and fade could still be running while the screen
        // hides.
        showContinueButtonSequence.Complete();
        return base.Hide(isImmediately);
    }

    public override void Shutdown() =>
        Widgets.AddButton.IsInteractable = Widgets.PayButton.IsInteractable = Widgets.ContinueButton.IsInteractable = false;

    /// <summary>
    /// A null value is formatted as empty text, so callers without a number can leave it out.
    /// </summary>
    protected static string Localize(string key, int? value = null) => Services.Localization.TryLocalize(key, $"{value}").Text;

    protected abstract void ExtendLimit();

    private void WatchAd() => Services.Ads.ShowRewarded(RewardedPlacement, isRewarded =>
    {
        // The answer comes after the ad, when this screen may be gone, hence the Exists check.
        // Without a reward nothing happens and the offer stays up.
        if (isRewarded && Exists)
            PlayOn();
    });

    /// <summary>
    /// The chance is given only if the gold could be taken. Otherwise the bank opens and this
    /// screen is not closed here, so the offer can still be used afterwards.
    /// </summary>
    private void Pay()
    {
        if (Shared<RuntimeData>.Get().Resources.TryDecrementResourceValue(ResourceType.Gold, Price, GoldPlacement))
            PlayOn();
        else
            UiService.ShowScreen(UiScreenType.Bank, isForceShown: true);
    }

    private void PlayOn()
    {
        // Only names the state to enter next; the switch itself is not made here.
        Shared<RuntimeData>.Get().NextGameplayState = GameplayState.Gameplay;
        ExtendLimit();
        // Made as an entity in the ECS world, not as a child of this screen, which closes right
        // below.
        Shared<EcsWorld>.Get().NewEntityWith(new CreatePopupTextRequest
        {
            TargetPosition = PopupPosition,
            Value = PopupText,
            CustomTime = PopupSeconds,
            AnimationTypeType = PopupTextAnimationType.FlyUpAndFadeOut,
        });
        Close();
    }

    private void GiveUp()
    {
        // Blocks a second press, which would create another request.
        Widgets.ContinueButton.IsInteractable = false;
        Shared<EcsWorld>.Get().NewEntityWith(new GoToMainGameplayModeRequest());
        Close();
    }
}

/// <summary>What both fail screens are made of. The continue button gives up.</summary>
public sealed record SingleLevelFailWidgets(
    Label AmountLabel, Button AddButton, LocalizedUiTextLabel AddLabel, Button PayButton, LocalizedUiTextLabel PayLabel,
    Button ContinueButton, UiGroup ContinueGroup);
