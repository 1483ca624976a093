/*
 * Creates a lane for each bot and one for the player, puts them in slots by rank and animates
 * their markers. CreateRows must come first; the Update...View methods then set names, levels and
 * slots at once, and UpdateDynamic moves the markers from the last seen score to the current one.
 * When a prize waits, the player's marker runs on to the prize instead. All of it reads race,
 * which has to be set before.
 */
namespace Tarnwick.Game;

// The lanes in the order of the standings, their markers, and the run to the prize.
public sealed partial class TournamentScreen
{
    private const float RunToPrizeSeconds = 0.5f;
    private const float PrizeHideDelay = 0.25f;
    private const float ClaimPopDelay = 0.4f;
    private const float ClaimPopSeconds = 0.25f;
    private const float ClaimSettleSeconds = 0.1f;

    private static readonly MinMaxFloat ClaimPopScale = new(0.3f, 1.2f);

    /// <summary>
    /// Indexed like Leaderboard.Bots, so a row stands for a rank among the bots and not for a
    /// particular bot.
    /// </summary>
    private readonly List<BotLeaderboardItemView> leaderboardItemViews = [];
    /// <summary>
    /// While it is alive, UpdateDynamic starts nothing new; Show also reads its duration.
    /// </summary>
    private Tween dynamicSequence;

    public required SceneObject ContentRoot { get; init; }
    public required Template BotItemViewTemplate { get; init; }
    public required Template PlayerItemViewTemplate { get; init; }
    public required IReadOnlyList<Sprite> BotAvatars { get; init; }

    /// <summary>Between two lanes.</summary>
    public required float Spacing { get; init; }

    /// <summary>Holds the claim button and the prize, and lies over the player's lane.</summary>
    public required UiRect ClaimRoot { get; init; }

    public required Button ClaimRewardButton { get; init; }
    public required Image PlaceIcon { get; init; }
    public required Label PlaceLabel { get; init; }
    public required IReadOnlyList<Sprite> PlaceSprites { get; init; }

    public IReadOnlyList<BotLeaderboardItemView> BotItemViews => leaderboardItemViews;
    public PlayerLeaderboardItemView PlayerItemView { get; private set; } = null!;

    private LeaderboardController Leaderboard => race.LeaderboardController;
    private int PlayerPosition => Leaderboard.PlayerPosition.CurrentValue;

    private void CreateRows()
    {
        for (var index = 0; index < Leaderboard.BotsCount; index++)
        {
            var row = BotItemViewTemplate.Instantiate(ContentRoot).Get<BotLeaderboardItemView>();
            // Bots may hold fewer entries than BotsCount. The default is then null, and Init shows
            // the start level with the marker at the start. The player holds slot 0 at first,
            // hence the index plus one.
            row.Init(index + 1, Leaderboard.Bots.ElementAtOrDefault(index), race.StartLevel);
            leaderboardItemViews.Add(row);
        }

        PlayerItemView = PlayerItemViewTemplate.Instantiate(ContentRoot).Get<PlayerLeaderboardItemView>();
        PlayerItemView.Init(0, Leaderboard.PlayerProgressData, race.StartLevel);
    }

    private void DestroyRows()
    {
        leaderboardItemViews.ForEach(row => row.Object.Destroy());
        leaderboardItemViews.Clear();
        // Null if no race was found when the screen was shown, as no rows were made then.
        PlayerItemView?.Object.Destroy();
    }

    private void UpdateClaimView()
    {
        ClaimRoot.Object.SetActive(race.IsNeedClaimReward);
        if (!race.IsNeedClaimReward)
            return;

        // Positions count from 0, so the leader gets the first sprite and the number 1. The
        // position must lie within PlaceSprites whenever a prize waits.
        PlaceIcon.Sprite = PlaceSprites[PlayerPosition];
        PlaceLabel.SetNumber(PlayerPosition + 1);
    }

    private void UpdatePlayerView()
    {
        // Called only when there are standings; the progress data must exist by then.
        PlayerItemView.UpdateView(PlayerPosition, Leaderboard.PlayerProgressData!, race.StartLevel);
        PutInSlot(PlayerItemView.Rect, PlayerPosition);
        // The claim root follows the player's rank, so it covers the right lane when the prize is
        // due.
        PutInSlot(ClaimRoot, PlayerPosition);
    }

    private void UpdateBotsViews()
    {
        foreach (var (index, bot) in Leaderboard.Bots.Index())
        {
            // Leaves the player's slot free: with the player at position 1, bots 0, 1 and 2 go to
            // slots 0, 2 and 3.
            var (row, slot) = (leaderboardItemViews[index], index < PlayerPosition ? index : index + 1);
            row.UpdateView(slot, bot, race.StartLevel);
            row.Widgets.Avatar.Sprite = AvatarOf(bot);
            PutInSlot(row.Rect, slot);
        }
    }

    // Faces go by the order of the names, which neither an overtaking nor a restart changes.
    private Sprite AvatarOf(BotProgressData bot) =>
        BotAvatars[Leaderboard.Bots.Count(other => string.CompareOrdinal(other.Name, bot.Name) < 0) % BotAvatars.Count];

    /// <summary>
    /// Slots run downwards from 0: with a height of 176 and a spacing of 10, slot 2 lies at -372.
    /// ClaimRoot is placed by its own height, so it matches the player's lane only if both are
    /// equally high.
    /// </summary>
    private void PutInSlot(UiRect row, int slot) => row.AnchoredPosition = row.AnchoredPosition with { Y = -(Spacing + row.Height) * slot };

    private void UpdateDynamic(float delay)
    {
        if (Leaderboard.Bots.Count == 0 || Leaderboard.PlayerProgressData is not { } player || dynamicSequence.IsAlive)
            return;

        dynamicSequence = Tween.Sequence(target: this).ChainDelay(delay);
        if (race.IsNeedClaimReward)
        {
            RunToPrize();
            // The bots get a sequence of their own, so dynamicSequence covers just the run to the
            // prize.
            GroupBotMoves(Tween.Sequence(target: this));
            return;
        }

        // False means an unchanged score, and move is then an empty tween that must not be
        // chained. On success the score is marked as seen, so the same step is not played twice.
        if (PlayerItemView.TryUpdateDynamic(player, out var move))
            dynamicSequence.Chain(move);
        GroupBotMoves(dynamicSequence);
    }

    private void GroupBotMoves(Tween sequence)
    {
        // Pairs by index and stops at the shorter list, so rows without a bot are skipped.
        foreach (var (row, bot) in leaderboardItemViews.Zip(Leaderboard.Bots))
        {
            if (row.TryUpdateDynamic(bot, out var move))
                sequence.Group(move);
        }
    }

    /// <summary>
    /// PlayerPosition indexes RewardViews, so this may run only for a place that pays.
    /// </summary>
    private void RunToPrize()
    {
        // Measured in the track's own space, since the dialog may still be popping in.
        var (prize, lane) = (RewardViews[PlayerPosition], PlayerItemView.Widgets);
        var prizeX = lane.Track.InverseTransformPoint(prize.Transform.Position).X;
        // Keeps the claim root out of sight until its pop begins.
        ClaimRoot.LocalScale = Vector3.Zero;
        // After the opening delay the marker runs for 0.5 seconds, and the prize starts to hide at
        // 0.25. The claim root grows from 0.3 to 1.2 between 0.4 and 0.65, and settles at 1 once
        // the whole group has ended.
        dynamicSequence
            .Chain(Tween.LocalPosition(lane.Marker, Axis.X, prizeX, RunToPrizeSeconds, Ease.InOutSine))
            .Group(prize.HideTween(PrizeHideDelay))
            .Group(Tween.Scale(ClaimRoot, ClaimPopScale.Max, ClaimPopSeconds, Ease.Linear, ClaimPopDelay).From(ClaimPopScale.Min))
            .Chain(Tween.Scale(ClaimRoot, 1, ClaimSettleSeconds, Ease.Linear));
    }
}
