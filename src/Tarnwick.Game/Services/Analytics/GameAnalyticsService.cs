/*
 * Passes game events to the Murrel SDK, choosing the SDK call that fits the kind of event. StepOf
 * turns a progression status into an SDK step, and GetExtraData adds a snapshot of the player's
 * lives, streak and boosters where the event carries context. The class keeps no state of its own:
 * it reads the shared data at the moment of sending, so RuntimeData and SaveData must be there
 * before an event with context is sent. A status or resource without a counterpart is dropped
 * silently.
 */
namespace Tarnwick.Game;

/// <summary>The game's one way to analytics: it turns game values into the SDK's calls and adds the player's context.</summary>
public sealed class GameAnalyticsService : SceneComponent, IAnalyticsService
{
    /// <summary>
    /// Already JSON, so both constants go out as they are, without Json.Write.
    /// </summary>
    private const string DefaultLevelType = """{"m":"d"}""";
    private const string CalendarLevelType = """{"m":"c"}""";

    private static IAnalytics Sdk => Murrel.Analytics;

    public void SendEvent(string eventName) => Murrel.trackEvent(eventName);

    /// <summary>
    /// Carries the number alone, without context. An int argument lands here too, by widening to
    /// long.
    /// </summary>
    public void SendEvent(string eventName, long eventParam1) => Sdk.TrackEvent(eventName, eventParam1);

    public void SendEvent(string eventName, int eventParam1, string eventParam2) =>
        Sdk.TrackEvent(eventName, eventParam1, text1: eventParam2, text2: GetExtraData());

    public void SendTagEvent(string eventName, string tag, int eventParam1, int eventParam2, string eventParam3) =>
        Sdk.TrackTag(eventName, tag, eventParam1, eventParam2, eventParam3, GetExtraData());

    /// <summary>Carries no context, so it can be sent before a profile is loaded.</summary>
    public void SendTagEvent(string eventName, string tag, string eventParam1) => Sdk.TrackTag(eventName, tag, 0, 0, eventParam1, "");

    public void SendRewardedOfferEvent(string placement) => Sdk.TrackRewardedOffer(placement, GetExtraData(), isEventLimited: true);

    public void SendScreenShownEvent(string screenName) => Sdk.TrackScreen(screenName);

    public void SendClickEvent(string screenName, string buttonName) => Sdk.TrackClick(screenName, buttonName);

    /// <summary>An empty step says that the whole tutorial is done.</summary>
    public void SendTutorialEvent(string eventName, string? step)
    {
        // Completion has its own SDK call, which takes no name, so eventName is dropped here.
        if (string.IsNullOrEmpty(step))
            Sdk.TrackTutorialCompleted();
        else
            Sdk.TrackTutorialStep(eventName, step);
    }

    /// <param name="score">Reported for a failure only.</param>
    /// <param name="attemptsCount">Not reported: the publisher counts attempts from the events themselves.</param>
    public void SendProgressionEvent(ProgressionStatus progressionStatus, int levelNumber, object? extra = null, int score = 0,
        int attemptsCount = 0)
    {
        // Pause and resume have no SDK step; they go out as plain events, without the level
        // number, extra, score or player context.
        if (progressionStatus is ProgressionStatus.Pause or ProgressionStatus.Resume)
        {
            var name = progressionStatus == ProgressionStatus.Pause ? AnalyticKeys.LevelPaused : AnalyticKeys.LevelResumed;
            Sdk.TrackEvent(name, context: DefaultLevelType);
        }
        else if (StepOf(progressionStatus) is { } step)
        {
            // A score of 120 is sent as 120 for Fail, but as 0 for Start and Complete.
            Sdk.TrackLevel(step, new LevelReport
            {
                Level = levelNumber,
                Score = step == ProgressStep.Failed ? score : 0,
                Text1 = Json.Write(extra),
                Text2 = GetExtraData(),
                Context = DefaultLevelType,
            });
        }
    }

    /// <summary>
    /// Pause and Resume send nothing here, since StepOf gives null for them.
    /// </summary>
    public void SendStageProgressionEvent(ProgressionStatus progressionStatus, int levelStage)
    {
        if (StepOf(progressionStatus) is { } step)
            Sdk.TrackStage(step, levelStage, score: 0);
    }

    public void SendLevelExtraEvent(ProgressionStatus progressionStatus, string tag, int levelNumber, string extra1 = "")
    {
        if (StepOf(progressionStatus) is not { } step)
            return;

        // Unlike SendProgressionEvent, this sends extra1 as given, so the caller must build any
        // JSON itself. The calendar context is used whatever the tag.
        Sdk.TrackExtraLevel(step,
            new LevelReport { Tag = tag, Number = levelNumber, Text1 = extra1, Text2 = GetExtraData(), Context = CalendarLevelType });
    }

    public void SendIncomeResourceEvent(ResourceType resourceType, int incomeValue, int totalValue, string placement)
    {
        // Only gold is reported as soft currency; a change in lives, for example, ends here
        // unsent.
        if (resourceType == ResourceType.Gold)
            Sdk.TrackSoftIncome(incomeValue, totalValue, placement, GetExtraData());
    }

    public void SendOutcomeResourceEvent(ResourceType resourceType, int outcomeValue, int totalValue, string placement)
    {
        if (resourceType == ResourceType.Gold)
            Sdk.TrackSoftOutcome(outcomeValue, totalValue, placement, GetExtraData());
    }

    /// <summary>
    /// The enum member's name becomes the tag, as in Hammer, so renaming a member changes the
    /// reports.
    /// </summary>
    public void SendIncomeBoosterEvent(BoosterType boosterType, int value, int totalValue, string eventExtra) =>
        SendTagEvent(AnalyticKeys.BoosterIncome, boosterType.ToString(), value, totalValue, eventExtra);

    public void SendOutcomeBoosterEvent(BoosterType boosterType, int value, int totalValue, string eventExtra) =>
        SendTagEvent(AnalyticKeys.BoosterOutcome, boosterType.ToString(), value, totalValue, eventExtra);

    /// <summary>
    /// Builds text for the eventExtra of SendIncomeBoosterEvent. The goal and coin keys come before
    /// source, by their order of -1.
    /// </summary>
    public string GetBoosterIncomeData(string placement, int? goalCoinTier = null, int? goalCoinCount = null,
        int? currentCoinCount = null) => Json.Write(new IncomeBoosterDataExtra(placement, goalCoinTier, goalCoinCount, currentCoinCount));

    public string GetBoosterOutcomeData(int? goalCoinTier = null, int? goalCoinCount = null, int? currentCoinCount = null) =>
        Json.Write(new BoosterDataExtra(goalCoinTier, goalCoinCount, currentCoinCount));

    public string GetLevelTypeData(bool isCalendar) => isCalendar ? CalendarLevelType : DefaultLevelType;

    /// <summary>The player's <see cref="Context"/> as JSON.</summary>
    public string GetExtraData()
    {
        // Read at each call, so a booster must be taken off before the event if the counts are to
        // show it. Infinite hearts depends only on whether an end time is set.
        var runtime = Shared<RuntimeData>.Get();
        return Json.Write(new Context
        {
            Hearts = runtime.Resources[ResourceType.Lives],
            IsInfiniteHearts = runtime.Gameplay.TimeToEndInfinityLives.HasValue,
            WinStreakLevel = Shared<SaveData>.Get().WinSteakLevel,
            HammerAmmount = runtime.Boosters[BoosterType.Hammer],
            RentSlotAmmoun = runtime.Boosters[BoosterType.RentSlot],
            ShuffleAmmoun = runtime.Boosters[BoosterType.Shuffle],
            FreeMoveAmmount = runtime.Boosters[BoosterType.FreeMove],
        });
    }

    /// <summary>
    /// Null tells the callers that there is no step to report.
    /// </summary>
    private static ProgressStep? StepOf(ProgressionStatus status) => status switch
    {
        ProgressionStatus.Start => ProgressStep.Started,
        ProgressionStatus.Complete => ProgressStep.Completed,
        ProgressionStatus.Fail => ProgressStep.Failed,
        _ => null,
    };
}
