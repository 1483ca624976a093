/*
 * Keeps a race's bots and works out the player's place among them. The bots come from Initialize,
 * which draws them anew, or from InitializeFromStorage, which needs a storage that CanRebuildFrom
 * has accepted. InitBotsScore must follow to score and rank them, and UpdateBotsScore then keeps
 * them current. The player's score lives in the shared save data, where AddPlayerScore raises it.
 * Both sides end in CalculatePlayerPosition, whose result ClaimReward pays.
 */
using System.Diagnostics.CodeAnalysis;
using R3;

namespace Tarnwick.Game;

/// <summary>Ranks the player among the bots of one race, and pays the place.</summary>
public sealed class LeaderboardController(LeaderboardData leaderboardData)
{
    /// <summary>
    /// A duplicate id throws here. Initialize draws ids from 0 to the count less one, so a gap
    /// would leave a bot with no curve to score by.
    /// </summary>
    private readonly Dictionary<int, Curve> curvesSet = leaderboardData.CurveDatas.ToDictionary(data => data.Id, data => data.Curve);
    private readonly ReactiveProperty<int> playerPosition = new(-1);
    private readonly SaveData saveData = Shared<SaveData>.Get();
    private BotProgressData[] bots = [];

    public event Action? OnUpdateBots;
    public event Action? OnUpdatePlayer;

    /// <summary>The leader first.</summary>
    public IReadOnlyList<BotProgressData> Bots => bots;

    public int BotsCount => leaderboardData.BotsCount;
    public int Difficult => saveData.TournamentSaveContent?.LeaderboardDifficult ?? -1;
    public PlayerProgressData? PlayerProgressData => saveData.TournamentSaveContent?.PlayerProgressData;

    /// <summary>0 is first, and -1 not yet ranked. The player wins a tie.</summary>
    public ReadOnlyReactiveProperty<int> PlayerPosition => playerPosition;

    /// <summary>The race's progress at which the bots were last scored.</summary>
    public float ScoredAt { get; private set; }

    public IReadOnlyList<LeaderboardRewardData> Rewards => leaderboardData.LeaderboardRewards;
    public bool IsPlayerHasReward => TryGetRewardByPosition(playerPosition.Value, out _);

    /// <summary>Draws new bots for a race of this length.</summary>
    public void Initialize(float totalHoursCount)
    {
        saveData.TournamentSaveContent?.LeaderboardDifficult = -1;
        var names = leaderboardData.GetUserNames();

        // Single precision on purpose: in double, 0.15f of 120 would lie just above 18 and be rounded up.
        var maxScore = MathF.Round(leaderboardData.DefaultScoreCount * totalHoursCount);
        Log.Info($"Max score count per event: {maxScore}");
        // The index picks the bot's row of shares, and Ceiling lifts a small target to 1, as for
        // 0.01 of 50. Scores stay 0 until InitBotsScore runs.
        bots = [.. names.Select((name, index) => new BotProgressData(name, Rng.Int(0, curvesSet.Count))
        {
            MaxProgress = (int)MathF.Ceiling(maxScore * leaderboardData.DefaultDifficultValue.GetRandomScoreCoefficient(index)),
        })];
    }

    /// <summary>
    /// Only the first BotsCount entries are checked, as only they are loaded. A missing EndProgress
    /// passes as 0, but NaN fails both there and in MaxProgress.
    /// </summary>
    public bool CanRebuildFrom([NotNullWhen(true)] LeaderboardStorageData? storage) =>
        storage?.BotSaveContents is { } stored && stored.Length >= BotsCount && float.IsFinite(storage.EndProgress ?? 0)
        && stored.Take(BotsCount).All(bot =>
            bot is { Name: not null, MaxProgress: >= 0 and <= ProfileRepair.MostProgress } && curvesSet.ContainsKey(bot.CurveId));

    public void InitializeFromStorage(LeaderboardStorageData storage) =>
        bots = [.. storage.BotSaveContents.Take(BotsCount)
            .Select(bot => new BotProgressData(bot.Name, bot.CurveId) { MaxProgress = (int)bot.MaxProgress })];

    public LeaderboardStorageData ToStorage() => new([.. bots.Select(bot => new BotSaveContent(bot.Name, bot.CurveId, bot.MaxProgress))]);

    public void InitBotsScore(float time)
    {
        // Ranks even if no score changed, so that the place leaves -1 and listeners learn of the
        // new bots.
        ScoreBots(time);
        RankBots();
    }

    public void UpdateBotsScore(float time)
    {
        if (ScoreBots(time))
            RankBots();
    }

    public void AddPlayerScore(float score)
    {
        if (PlayerProgressData is not { } player)
            return;

        score = ConvertScore(score);
        Log.Info($"<color=green>SCORE:</color> +{score}");
        player.CurrentProgress += (int)score;
        Log.Info($"<color=green>TOTAL SCORE:</color> {player.CurrentProgress}");
        CalculatePlayerPosition();
        OnUpdatePlayer?.Invoke();
    }

    public bool TryGetRewardByPosition(int position, out string rewardId)
    {
        // The position is an index into Rewards, whatever their Place says. The unranked -1 and
        // places past the end give false and an empty id.
        var isPaid = position >= 0 && position < Rewards.Count;
        rewardId = isPaid ? Rewards[position].Id : "";
        return isPaid;
    }

    public void ClaimReward()
    {
        if (!TryGetRewardByPosition(playerPosition.Value, out var rewardId))
            return;

        Shared<RewardsService>.Get().RegisterReward(rewardId);
        Shared<UiService>.Get().ShowScreen(UiScreenType.RewardCoinRaceChest, isForceShown: true);
        Shared<EcsWorld>.Get().NewEntityWith(new SaveProgressRequest { Reason = SaveReason.LeaderboardReward });
    }

    private float ConvertScore(float score) => score * leaderboardData.ScoreConvertCoefficient;

    /// <returns>Whether any score changed.</returns>
    private bool ScoreBots(float time)
    {
        ScoredAt = time;
        var hasChanged = false;
        foreach (var bot in bots)
        {
            // The cast cuts to whole points, so half of 25 is 12, and a small step of the curve
            // may change nothing.
            var score = (int)(curvesSet[bot.CurveId].Evaluate(time) * bot.MaxProgress);
            hasChanged |= score != bot.CurrentProgress;
            bot.CurrentProgress = score;
        }

        return hasChanged;
    }

    private void RankBots()
    {
        // The sort is stable, so bots with equal scores do not swap between updates.
        bots = [.. bots.OrderByDescending(bot => bot.CurrentProgress)];
        CalculatePlayerPosition();
        OnUpdateBots?.Invoke();
    }

    /// <summary>
    /// Counts the bots strictly ahead: against 30, 20 and 20, a player with 20 is at 1.
    /// </summary>
    private void CalculatePlayerPosition() =>
        playerPosition.Value = bots.Count(bot => bot.CurrentProgress > PlayerProgressData?.CurrentProgress);
}
