/*
 * Runs a race between the player and bots, scored in levels gained since the start. StartEvent
 * records the starting level, draws the bots and saves them to a file; ResumeEvent rebuilds them
 * from that file or, failing that, draws new ones. During the race, progress drives the bots and
 * level changes drive the player, and updates on both sides lead to CheckProgress, which ends the
 * race once a score reaches Goal; the base clock ends it when time is up. Clearing reports the
 * outcome and deletes the file and the saved record.
 */
using R3;

namespace Tarnwick.Game;

/// <summary>The coin race: the first to gain <see cref="Goal"/> levels ends it, unless time runs out before.</summary>
public sealed partial class TournamentEventController : BaseEventController
{
    public const int Goal = 18;

    private const int MostIconsPerLevel = 3;

    private readonly RuntimeData runtimeData = Shared<RuntimeData>.Get();
    private readonly SerialDisposable eventDisposable = new();

    public TournamentEventController(EventData eventData)
        : base(eventData)
    {
        LeaderboardController.OnUpdateBots += CheckProgress;
        LeaderboardController.OnUpdatePlayer += CheckProgress;
    }

    /// <summary>It has no bots before the start.</summary>
    public LeaderboardController LeaderboardController { get; } = new(Assets.Get<LeaderboardData>(AssetKeys.LeaderboardData));

    /// <summary>The score icons that wait to fly to the widget.</summary>
    public int FlyCounter { get; set; }

    /// <summary>The player level that scores count from: the present one, until the race starts.</summary>
    public int StartLevel => SaveData.TournamentSaveContent is { StartPlayerLevel: >= 0 and var level } ? level : SaveData.PlayerLevel;

    public string TargetVisualValue => $"{StartLevel + Goal}";
    public bool HasFinishedBot => LeaderboardController.Bots.Any(bot => bot.CurrentProgress >= Goal);

    public override GameMode GameMode => GameMode.MainGameplay;
    public override UiScreenType MainScreenType => UiScreenType.Tournament;
    public override string EventName => "RaceTournament";
    public override IReadOnlyList<LeaderboardRewardData> Rewards => LeaderboardController.Rewards;
    public override bool IsNeedClaimReward => State.IsEnded && LeaderboardController.IsPlayerHasReward;

    /// <summary>
    /// An ended race asks for its screen even if it was seen before; a running one asks only until
    /// the first showing, and a waiting one only if it is free.
    /// </summary>
    public override bool IsNeedShowScreen => State switch
    {
        EventStateType.Waiting => IsFree && !IsFirstScreenShown,
        EventStateType.InProgress => !IsFirstScreenShown,
        _ => State.IsEnded,
    };

    private bool IsFree => EventType == EventType.Tournament;
    private int PlayerScore => LeaderboardController.PlayerProgressData?.CurrentProgress ?? 0;

    /// <summary>
    /// The order matters: the base call sets the time that DrawBots reads, and the start level must
    /// be saved before Run compares levels with it. InProgress comes after Run, so that
    /// CheckProgress ignores score updates made during the set-up.
    /// </summary>
    public override void StartEvent()
    {
        base.StartEvent();
        SaveData.TournamentSaveContent = new TournamentSaveContent { StartPlayerLevel = SaveData.PlayerLevel };
        DrawBots();
        Run();
        State = EventStateType.InProgress;
        Report(IsFree ? AnalyticKeys.RaceEventStart : AnalyticKeys.AdsRaceEventStart);
    }

    public override void ResumeEvent()
    {
        base.ResumeEvent();
        var storage = LoadLeaderboardStorage();
        if (storage is null)
            DrawBots();
        else
            LeaderboardController.InitializeFromStorage(storage);

        if (State == EventStateType.EndedByTime)
        {
            // Time is up, so the bots get their scores for full progress, and without Run neither
            // side gains any more.
            LeaderboardController.InitBotsScore(1);
            return;
        }

        // The rivals stay where the finish found them, however long the prize has waited.
        Progress = storage?.EndProgress ?? Progress;
        Run();
    }

    public override void ClaimReward(Action? onComplete)
    {
        // Comes before the callback, which is ClearEvent when EventsService calls, and that drops
        // the race's record and file.
        LeaderboardController.ClaimReward();
        base.ClaimReward(onComplete);
    }

    public override void ClearEvent()
    {
        // A second call would report the outcome again.
        if (State == EventStateType.Cleared)
            return;

        base.ClearEvent();
        ReportOutcome();
        DeleteLeaderboardStorage();
        eventDisposable.Dispose();
        SaveData.TournamentSaveContent = null;
    }

    public override void Shutdown()
    {
        base.Shutdown();
        eventDisposable.Dispose();
    }

    protected override EventStateType GetStateByProgress() =>
        PlayerScore >= Goal || HasFinishedBot ? EventStateType.EndedByProgress : EventStateType.InProgress;

    private static void Report(string eventName) => Shared<GameAnalyticsService>.Get().SendEvent(eventName);

    /// <summary>The leading places by themselves, the others in bands.</summary>
    private static string PlaceBucket(int place) => place switch
    {
        <= 5 => $"{place}",
        <= 10 => "6-10",
        <= 20 => "11-20",
        <= 30 => "21-30",
        <= 40 => "31-40",
        <= 50 => "41-50",
        _ => "",
    };

    private void DrawBots()
    {
        // The hours left are negative when the race ran out while the game was closed; -2.5
        // becomes 0.
        LeaderboardController.Initialize(MathF.Max((float)EventTime.CurrentValue.TotalHours, 0));
        SaveLeaderboardStorage(LeaderboardController.ToStorage());
    }

    private void Run()
    {
        LeaderboardController.InitBotsScore(Progress);
        // Progress that arrives outside gameplay is dropped, not queued; the next value let
        // through holds the whole share passed, so the bots catch up. The player level is
        // delivered at once on subscribing, which credits levels gained before a resume.
        eventDisposable.Disposable = Disposable.Combine(
            EventProgress.Where(progress => progress > 0 && runtimeData.GameplayState == GameplayState.Gameplay)
                .Subscribe(LeaderboardController.UpdateBotsScore),
            runtimeData.PlayerLevel.Subscribe(OnPlayerLevelIncrease));
    }

    private void OnPlayerLevelIncrease(int playerLevel)
    {
        // Taken from totals, so a repeated or skipped notification does no harm: start level 12,
        // score 3 and new level 17 give 2.
        var delta = playerLevel - StartLevel - PlayerScore;
        if (delta <= 0)
            return;

        LeaderboardController.AddPlayerScore(delta);
        // One draw serves the whole jump: 2 levels and a draw of 3 add 6 icons.
        FlyCounter += delta * Rng.Int(1, MostIconsPerLevel + 1);
    }

    private void CheckProgress()
    {
        if (State != EventStateType.InProgress)
            return;

        State = GetStateByProgress();
        // Only this ending stores its progress, for ResumeEvent to put the bots back there; an
        // ending by time resumes at 1.
        if (State == EventStateType.EndedByProgress)
            SaveLeaderboardStorage(LeaderboardController.ToStorage() with { EndProgress = LeaderboardController.ScoredAt });
    }

    // The service hears of the clearing a frame later, so the profile still says how the race stood.
    private void ReportOutcome()
    {
        // Positions count from zero, so position 7 is place 8 and is reported as "6-10".
        var place = LeaderboardController.PlayerPosition.CurrentValue + 1;
        if (Saved.EventStateType.IsEnded)
            Report($"{(IsFree ? AnalyticKeys.RaceEventEnd : AnalyticKeys.AdsRaceEventEnd)}_{PlaceBucket(place)}");
        else if (IsFree && Saved.EventStateType == EventStateType.Waiting)
            Report(AnalyticKeys.RaceEventSkip);
    }
}
