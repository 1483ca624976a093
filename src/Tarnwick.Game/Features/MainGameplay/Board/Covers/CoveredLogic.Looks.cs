/*
 * Switches the look of special coins when a cover goes on or comes off. Hidden coins are handled
 * through the groups that list them, while tied, frozen and boxed coins are handled once per group
 * id, because one visual stands for the whole group. Uncovering such a visual also plays its
 * feedback; covering plays none here.
 */
namespace Tarnwick.Game;

public sealed partial class CoveredLogic
{
    private static readonly Vector3 CoveredIceScale = new(0.82f, 0.82f, 0.95f);
    private static readonly Vector3 CoveredBoxScale = new(0.85f, 0.5f, 1);

    private readonly EcsQuery<HiddenCoinsGroup> hiddenGroupsQuery = null!;
    private readonly HashSet<int> processedGroupIds = [];

    /// <summary>Tucks ropes, ice, boxes and the marks of hidden coins in under a cover, or brings them out again.</summary>
    public void SetCoinsMechanicsVisualCovered(IReadOnlyList<PackedEntity> coins, bool isCovered)
    {
        // The set is reused between calls, so ids left from the last call would make their groups
        // be skipped.
        processedGroupIds.Clear();
        foreach (var coin in pools.CoinsIn(coins))
        {
            // Hidden is tested first, so a hidden coin never reaches the group id branch, whatever
            // id it carries.
            if (coin.Type == CoinType.Hidden)
                SetHiddenVisualCovered(coin.Packed, isCovered);
            else if (coin.Info.GroupId != 0 && processedGroupIds.Add(coin.Info.GroupId))
                SetGroupVisualCovered(coin.Info, isCovered);
        }
    }

    private void SetHiddenVisualCovered(PackedEntity coin, bool isCovered)
    {
        foreach (var entity in hiddenGroupsQuery)
        {
            // Taken by reference because the flag is written into the stored struct. One coin is
            // enough to set it for its whole group.
            ref var group = ref pools.HiddenCoinsGroups.Get(entity);
            if (group.CoinsEntities.Contains(coin))
                group.IsIndicatorForcedHidden = isCovered;
        }
    }

    private void SetGroupVisualCovered(CoinInfo coin, bool isCovered)
    {
        // Any other type, or a group without a visual, ends in the return below, so the feedback
        // gets only a visual that was found.
        if (coin.Type == CoinType.Tied && logic.TiedCoins.TryGetVisual(coin.GroupId, out var visual))
            SetTiedVisualCovered(visual, isCovered);
        else if (coin.Type == CoinType.Frozen && logic.FrozenCoins.TryGetVisual(coin.GroupId, out visual))
            SetFrozenVisualCovered(visual, isCovered);
        else if (coin.Type == CoinType.Boxed && logic.BoxCoins.TryGetVisual(coin.GroupId, out visual))
            SetBoxVisualCovered(visual, isCovered);
        else
            return;

        if (!isCovered)
            PlayUncovered(visual);
    }

    private void SetTiedVisualCovered(int visual, bool isCovered) =>
        pools.Transformables.Get(visual).Transform.Object.SetActive(!isCovered);

    private void SetBoxVisualCovered(int visual, bool isCovered) =>
        SetStagedVisualCovered(visual, pools.BoxCoinsVisuals.Get(visual).CounterLabel, CoveredBoxScale, isCovered);

    private void SetFrozenVisualCovered(int visual, bool isCovered)
    {
        var ice = pools.FrozenCoinsVisuals.Get(visual);
        ice.ShowTrimmings(!isCovered);
        SetStagedVisualCovered(visual, ice.CounterLabel, CoveredIceScale, isCovered);
    }

    private void SetStagedVisualCovered(int visual, WorldText counter, Vector3 coveredScale, bool isCovered)
    {
        // Uncovering sets the scale to one instead of recalling an earlier value, so one must be
        // the resting scale.
        pools.Transformables.Get(visual).Transform.LocalScale = isCovered ? coveredScale : Vector3.One;
        counter.Object.SetActive(!isCovered);
    }
}
