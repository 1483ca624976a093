/*
 * Counts down the stages of coin groups that take several hits. AttachFeature restores the saved
 * stages and passes them to the subclass's Attach, which stores them with AddStages.
 * UpdateAfterMerge lowers them, has UpdateVisual show the result and marks spent groups; the base
 * class later calls Release, which frees the coins before the group is deleted.
 */
using System.Globalization;

namespace Tarnwick.Game;

/// <summary>What ice and boxes share: every merge on the board wears them down, and at stage 0 their coins come free.</summary>
public abstract class StagedCoinsLogic<TGroup> : CoinsGroupLogic<TGroup>
    where TGroup : struct
{
    private const int DefaultStage = 3;

    protected readonly GameplayData gameplayData = null!;

    public sealed override void AttachFeature(List<PackedEntity> coinEntities, int groupId, CoinsPacksSnapshot snapshot)
    {
        // With no list or no match, Find gives a default value whose InitialStage is 0, and the
        // group starts at 3 of 3.
        var saved = Array.Find(snapshot.StagedGroups ?? [], staged => staged.GroupId == groupId);
        if (saved.InitialStage == 0)
            saved = new StagedCoinsSnapshot(groupId, DefaultStage, DefaultStage);
        Attach(coinEntities, groupId, saved.InitialStage, saved.Stage);
    }

    /// <param name="mergeCount">The slots that merged at once; each takes one stage.</param>
    public void UpdateAfterMerge(int mergeCount)
    {
        foreach (var group in groupsQuery)
        {
            // Groups with covered coins do not wear down.
            if (logic.Covered.IsGroupHasCoveredCoins(group))
                continue;

            ref var stages = ref pools.StageCoinsGroups.Get(group);
            // May fall below 0, as when two slots merge at stage 1; hence the test for 0 or less
            // and the clamp in the counter's text.
            stages.CurrentStage -= mergeCount;
            if (TryGetVisualOf(group, out var visual))
                UpdateVisual(visual, stages);
            if (stages.CurrentStage <= 0)
                pools.DestroyRequests.GetOrAdd(group);
        }
    }

    /// <summary>
    /// Rounds up, so the first hit breaks at least one piece: stage 3 of 4 with six pieces gives
    /// 1.5, hence 2. A stage below 0 gives more than the pieces there are, which callers must allow
    /// for.
    /// </summary>
    protected static int CalculateBrokenPieces(StagedCoinsGroup stages, int pieces) =>
        stages.InitialStage <= 0 ? 0 : (int)MathF.Ceiling((1 - (float)stages.CurrentStage / stages.InitialStage) * pieces);

    protected static void UpdateVisualText(WorldText counter, StagedCoinsGroup stages) =>
        counter.Text = Math.Max(stages.CurrentStage, 0).ToString(CultureInfo.InvariantCulture);

    protected abstract void Attach(List<PackedEntity> coins, int groupId, int initialStage, int currentStage);

    protected abstract void UpdateVisual(int visual, StagedCoinsGroup stages);

    protected StagedCoinsGroup AddStages(int group, int initialStage, int currentStage) =>
        pools.StageCoinsGroups.Add(group, new StagedCoinsGroup { InitialStage = initialStage, CurrentStage = currentStage });

    /// <summary>
    /// Needs the group's coin list, so it must run while the group still exists.
    /// </summary>
    protected override void Release(int group)
    {
        foreach (var coin in pools.CoinsIn(pools.CoinsGroups.Get(group).CoinsEntities))
        {
            (coin.Coin.Type, coin.Coin.GroupId) = (CoinType.Default, 0);
            logic.FeedbackEffect.Play(coin.Entity, FeedbackEffectId.ReplaceCoinNew, gameplayData.LookAndFeel.CoinsReplaceDelay);
        }
    }
}
