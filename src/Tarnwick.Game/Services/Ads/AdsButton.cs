/*
 * Keeps an ad button's look in step with AdsService. On enable, on a click and after each reported
 * reward the button reads the service anew and shows the contents listed for the resulting state.
 * Only while loading does it also wait for OnRewardedAdLoaded. A click marks the button as waiting
 * for a result, so that the next failure is announced at this button even without
 * IsAlwaysShowHint.
 */
namespace Tarnwick.Game;

/// <summary>What an ad button can do at the moment.</summary>
public enum AdsButtonStateType
{
    None = 0,
    ReadyForWatchAds = 1,
    WatchingAds = 2,
    FreeTickets = 3,
    Free = 4,
    Loading = 10,
}

/// <summary>A part of an ad button, and the state in which it is shown.</summary>
public readonly record struct AdsContentData(AdsButtonStateType StateType, SceneObject Context);

/// <summary>Shows on a button whether an ad is ready, and says so when one has failed. The button's screen starts the ad.</summary>
public sealed class AdsButton : SceneComponent
{
    private const float HintOffset = 50;
    private const float TicketSeconds = 1.25f;
    private const float FailureSeconds = 1.35f;

    private AdsService adsService = null!;
    private bool isHintNeeded;

    public required Button Button { get; init; }
    public required IReadOnlyList<AdsContentData> Contents { get; init; }

    /// <summary>Also tells of failed ads that other buttons started.</summary>
    public bool IsAlwaysShowHint { get; init; }

    public AdsButtonStateType CurrentState { get; private set; }

    protected override void OnEnable()
    {
        adsService = Shared<AdsService>.Get();
        SwitchToCurrentState();
        Button.Clicked += OnClicked;
        adsService.RewardCompleted += OnRewardCompleted;
    }

    protected override void OnDisable()
    {
        // None also drops the OnRewardedAdLoaded subscription, and it makes the next OnEnable a
        // real change of state, so the contents are set again.
        SwitchState(AdsButtonStateType.None);
        Button.Clicked -= OnClicked;
        adsService.RewardCompleted -= OnRewardCompleted;
    }

    /// <summary>
    /// An ad in progress comes first, because another may already be available while it runs.
    /// </summary>
    private void SwitchToCurrentState() => SwitchState(
        adsService.IsAnyAdInProgress ? AdsButtonStateType.WatchingAds
        : adsService.IsRewardAdsAvailable ? AdsButtonStateType.ReadyForWatchAds
        : AdsButtonStateType.Loading);

    private void SwitchState(AdsButtonStateType state)
    {
        if (state == CurrentState)
            return;

        // Removing before adding leaves at most one subscription, held only in Loading.
        adsService.OnRewardedAdLoaded -= SwitchToCurrentState;
        if (state == AdsButtonStateType.Loading)
            adsService.OnRewardedAdLoaded += SwitchToCurrentState;

        CurrentState = state;
        // A context may be listed for several states: with (Loading, A) and (WatchingAds, A), A
        // stays on in both, since the lookup finds either pair by value.
        foreach (var content in Contents)
            content.Context.SetActive(Contents.Contains(content with { StateType = state }));
    }

    private void OnClicked()
    {
        if (CurrentState == AdsButtonStateType.Free)
            return;

        if (CurrentState == AdsButtonStateType.FreeTickets)
            AnnouncerHelper.ShowAnnouncer(Transform.Position, AnnouncerType.MinusOneTicket, HintOffset, TicketSeconds,
                isWithBackground: false);
        else
            isHintNeeded = true;
        SwitchToCurrentState();
    }

    private void OnRewardCompleted(AdRewardResult result)
    {
        // The or belongs to the pattern, so the hint condition guards both results; Success shows
        // nothing.
        if ((IsAlwaysShowHint || isHintNeeded) && result is AdRewardResult.Timeout or AdRewardResult.FailedOrCanceled)
        {
            var key = result == AdRewardResult.Timeout ? LocalizationKeys.AdNotNow : LocalizationKeys.AdFailed;
            var message = Shared<LocalizationService>.Get().TryLocalize(key).Text;
            AnnouncerHelper.ShowAnnouncer(Transform.Position, message, HintOffset, FailureSeconds, isWithBackground: false);
        }

        isHintNeeded = false;
        SwitchToCurrentState();
    }
}
