/*
 * Queues reward chests and hands out their content. A stack holds the pending chests, and a
 * dictionary holds the known contents by hash; the two are joined by chest type. RegisterReward
 * adds to both, while AddRewardChest adds only chests, whose cards are drawn when
 * GenerateRewardsContainer first needs them. ClaimReward and ConsumeReward take the hash from that
 * container, remove the content and pop one chest.
 */
namespace Tarnwick.Game;

// A giver registers a reward and opens a reward screen, which fetches it and then claims or only consumes it. Nothing here is saved.
public sealed partial class RewardsService
{
    /// <summary>
    /// The lower bound of a draw, which keeps it above 0, so an entry of weight 0 is not picked by
    /// a draw that starts at 0.
    /// </summary>
    private const float LowestDraw = 0.1f;
    private const int GoldPerDrawnCard = 10;

    private readonly Stack<RewardChestSaveContent> rewardChestsStack = [];
    private readonly Dictionary<int, RewardsContainer> generatedRewards = [];
    /// <summary>
    /// RewardsContainerData does not define its own equality, so the key is the instance. One
    /// configured container therefore keeps one hash for as long as this service lives.
    /// </summary>
    private readonly Dictionary<RewardsContainerData, int> configuredHashes = [];
    /// <summary>
    /// Raised before each use, so the first hash is 1 and 0 stays free for the empty container.
    /// </summary>
    private int lastHash;

    /// <summary>Carries the number of pending chests.</summary>
    public event Action<int>? OnChangeRewardsChestCount;

    public bool HasRewardChests => rewardChestsStack.Count > 0;

    public void RegisterReward(string rewardId, bool isIncludeNoAds = false, RewardType rewardChestType = RewardType.SilverChest)
    {
        if (!rewardsLookup.TryGetReward(rewardId, out var container))
            return;

        // The list is new but wraps the very rewards of the tuning, so their amounts must not be
        // changed here. Adding the ad-free card below leaves the configured list as it was.
        var rewards = ConvertToVisualRewards(container.Rewards);
        if (isIncludeNoAds)
            rewards.Add(WithIcon(new NoAdsReward()));
        // Registering the same container again finds its old hash, so the new content replaces the
        // entry under that hash.
        if (!configuredHashes.TryGetValue(container, out var hash))
            configuredHashes[container] = hash = ++lastHash;
        RegisterReward(hash, rewardChestType, rewards, container.Placement);
    }

    public void RegisterNoAdsReward() => RegisterReward(++lastHash, RewardType.SilverChest, [WithIcon(new NoAdsReward())], "");

    public void RegisterReward(int hash, RewardType rewardChestType, IReadOnlyList<VisualReward> rewards, string placement)
    {
        generatedRewards[hash] = new RewardsContainer(hash, rewardChestType, rewards, placement);
        AddRewardChest(rewardChestType, RewardType.None, 1);
    }

    /// <summary>
    /// The event is raised once, after all pushes, and also when the count is 0 or less and nothing
    /// was pushed.
    /// </summary>
    public void AddRewardChest(RewardType rewardChestType, RewardType rewardType, int chestCount)
    {
        for (var index = 0; index < chestCount; index++)
            rewardChestsStack.Push(new RewardChestSaveContent(rewardChestType, rewardType));
        OnChangeRewardsChestCount?.Invoke(rewardChestsStack.Count);
    }

    /// <summary>The content of the top pending chest, which stays pending. There must be one.</summary>
    public RewardsContainer GenerateRewardsContainer()
    {
        // Peek throws on an empty stack, so callers test HasRewardChests first.
        var chest = rewardChestsStack.Peek();
        var container = FindRegisteredReward(chest.RewardChestType);
        if (container.Hash != 0)
            return container;

        // The drawn content is stored under its new hash, so the next call finds it above and
        // shows the same cards instead of drawing again.
        container = DrawChest(chest);
        return generatedRewards[container.Hash] = container;
    }

    /// <summary>
    /// Matches by chest type alone. Without a match it gives the empty container, which callers
    /// recognise by its hash of 0.
    /// </summary>
    public RewardsContainer FindRegisteredReward(RewardType rewardChestType) =>
        generatedRewards.Values.FirstOrDefault(container => container.RewardChestType == rewardChestType, RewardsContainer.Empty);

    public RewardType GetRandomRewardType(RewardChestData chestData, int limitedRewardCount)
    {
        // At the limit the limited kind leaves the candidates, and the sum of weights below
        // shrinks with it. With a limit of 1, the second card can no longer be of that kind; with
        // a limit of 0, not even the first.
        var isLimitReached = limitedRewardCount == chestData.RewardCountLimit;
        var candidates = Array.FindAll(chestData.Rewards, entry => !isLimitReached || entry.RewardType != chestData.LimitedRewardType);
        var draw = Rng.Float(LowestDraw, candidates.Sum(entry => entry.Weight));
        // Walks the weights as adjoining ranges. With weights 3 and 1, a draw of 3.5 is above 3,
        // leaves 0.5, and picks the second entry.
        foreach (var (weight, type) in candidates)
        {
            if (draw <= weight)
                return type;
            draw -= weight;
        }

        // Reached when no candidate took the draw, for example when there are no candidates.
        // GenerateVisualReward turns this kind into no card.
        return RewardType.None;
    }

    /// <summary>Gold is the only card that a drawn chest can hold.</summary>
    public VisualReward? GenerateVisualReward(RewardType rewardType)
    {
        if (rewardType != RewardType.Resource)
            return null;

        var gold = new ResourceReward { ResourceType = ResourceType.Gold, Value = GoldPerDrawnCard };
        return new VisualReward(gold, rewardVisuals.GetResourceIcon(ResourceType.Gold), gold.RewardValue);
    }

    /// <summary>Grants and consumes. A hash that is no longer pending does nothing.</summary>
    public void ClaimReward(int hash)
    {
        if (!generatedRewards.TryGetValue(hash, out var container))
            return;

        // The grants come before the removal, so the save request that ConsumeReward makes follows
        // them.
        foreach (var reward in container.Rewards)
            OpenReward(reward, container.Placement);
        ConsumeReward(hash);
    }

    /// <summary>For rewards that were granted before their screen opened.</summary>
    public void ConsumeReward(int hash)
    {
        // The removal is also the guard: a second call with the same hash stops here and pops no
        // other chest.
        if (!generatedRewards.Remove(hash))
            return;

        rewardChestsStack.Pop();
        OnChangeRewardsChestCount?.Invoke(rewardChestsStack.Count);
        Shared<EcsWorld>.Get().NewEntityWith(new SaveProgressRequest { Reason = SaveReason.RewardClaimed });
    }

    private RewardsContainer DrawChest(RewardChestSaveContent chest)
    {
        var table = rewardsData.GetRewardChestData(chest.RewardChestType)
            ?? throw new InvalidOperationException($"No table says what a {chest.RewardChestType} holds.");
        var (cards, limitedCount) = (new List<VisualReward>(), 0);
        for (var index = 0; index < table.CardCount; index++)
        {
            // A chest with a fixed kind skips the draw, and with it the limit.
            var kind = chest.RewardType == RewardType.None ? GetRandomRewardType(table, limitedCount) : chest.RewardType;
            if (kind == table.LimitedRewardType)
                limitedCount++;
            // Kinds other than Resource give no card, so a chest can hold fewer cards than its
            // table's CardCount.
            if (GenerateVisualReward(kind) is { } card)
                cards.Add(card);
        }

        return new RewardsContainer(++lastHash, chest.RewardChestType, cards, "") { HasAdditionalCard = cards.Count > table.CardCount };
    }
}
