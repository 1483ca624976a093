/*
 * Runs curtains from spawn to opening. Dealt and saved curtains both go through SpawnCurtain,
 * which attaches the CurtainGroup and fills in the labels; a dealt one then flies in folded, while
 * a restored one is put in place at once. UpdateAfterMerge raises the stage and, when the target
 * is met, only adds a DestroyRequest. That takes the curtain out of curtainsQuery, and so out of
 * later counts and snapshots, while CoveredLogic does the actual lifting.
 */
using System.Globalization;

namespace Tarnwick.Game;

/// <summary>Covers that show a number, and open once enough merges have produced it.</summary>
public sealed class CurtainLogic : CoverLogic
{
    private const float LandingLift = 0.25f;
    /// <summary>
    /// Curtains of this many coins or more spread with LongSpreadScale, which stretches them
    /// further along z.
    /// </summary>
    private const int LongCurtainCoins = 9;

    private static readonly Vector3 FoldedScale = new(0.75f, 0.85f, 0.85f);
    private static readonly Vector3 SpreadScale = new(1.1f);
    private static readonly Vector3 LongSpreadScale = new(1.1f, 1.1f, 1.7f);

    private readonly EcsQuery<CurtainGroup>.Exc<DestroyRequest> curtainsQuery = null!;

    protected override CoverType CoverType => CoverType.Curtain;

    protected override CoverData Data => gameplayData.Curtain;

    public void ApplyCoverToSlot(
        int slotEntity, int startIndex, int coinsCount, int coinTier, int initialStage, int stage, Vector3 spawnPosition)
    {
        // No place means that the range could not be fitted, and nothing is spawned.
        if (FitDealtRange(slotEntity, startIndex, coinsCount) is not { } place)
            return;

        var curtain = new CurtainGroup { CoinTier = coinTier, InitialStage = initialStage, Stage = stage };
        var group = SpawnCurtain(place, curtain, spawnPosition);
        if (group == EcsEntity.None)
            return;

        var visual = VisualOf(group);
        var transform = TransformOf(visual);
        // The flying look stays on until ShowLanded swaps it for the main part.
        ShowPart(visual, isFlying: true);
        transform.LocalScale = FoldedScale;
        var spread = coinsCount >= LongCurtainCoins ? LongSpreadScale : SpreadScale;
        // The spread starts with the flight and takes half its duration, so the curtain is fully
        // open before it lands.
        MoveVisualFromSpawn(group, LandingLift).Insert(0, Tween.Scale(transform, spread, Data.FlyDuration / 2, Ease.OutSine));
    }

    /// <summary>Counts a merge towards every curtain that waits for the number which it produces.</summary>
    public void UpdateAfterMerge(int mergedTier, int mergeCount)
    {
        foreach (var group in curtainsQuery)
        {
            ref var curtain = ref pools.CurtainGroups.Get(group);
            // A merge yields the next number up: merging coins of tier 4 counts towards a curtain
            // that shows 5.
            if (curtain.CoinTier != mergedTier + 1)
                continue;

            curtain.Stage += mergeCount;
            // Several merges can overshoot the target: stage 2 of 3 plus two merges gives 4, which
            // must open it too. An opening curtain gets neither a new counter nor the hit
            // feedback.
            if (curtain.Stage >= curtain.InitialStage)
            {
                pools.DestroyRequests.GetOrAdd(group);
            }
            else if (VisualOf(group) is var visual and not EcsEntity.None)
            {
                UpdateVisual(visual, curtain);
                PlayHitFeedback(visual);
            }
        }
    }

    public CurtainSnapshot[] CreateSnapshots()
    {
        List<CurtainSnapshot> snapshots = [];
        foreach (var group in curtainsQuery)
        {
            var (cover, curtain) = (pools.CoveredGroups.Get(group), pools.CurtainGroups.Get(group));
            // A curtain whose slot no longer resolves has no index to be saved under, so it is
            // left out.
            if (!pools.Slots.TryResolve(cover.SlotEntity, out var slot))
                continue;

            // The slot is saved by its index, which RestoreFromSnapshot looks up in the rebuilt
            // list of slots.
            var index = pools.Slots.Get(slot).Index;
            snapshots.Add(new CurtainSnapshot(
                index, cover.StartCoinIndex, cover.CoinsCount, curtain.CoinTier, curtain.InitialStage, curtain.Stage));
        }

        return [.. snapshots];
    }

    public override void RestoreFromSnapshot(List<PackedEntity> slotEntities, CoinsPacksSnapshot snapshot)
    {
        // A snapshot without curtains may hold null here, which counts as an empty list.
        foreach (var saved in snapshot.Curtains ?? [])
        {
            if (TryGetSlot(slotEntities, saved.SlotIndex, out var slot))
                SpawnCurtainFromSnapshot(slot, saved);
        }
    }

    protected override void ShowLanded(int visual)
    {
        base.ShowLanded(visual);
        ShowPart(visual, isFlying: false);
    }

    private void SpawnCurtainFromSnapshot(int slotEntity, CurtainSnapshot saved)
    {
        // The saved range is fitted to the stack as it now stands; a curtain that finds no place
        // is dropped.
        if (FitSavedRange(slotEntity, saved.StartCoinIndex, saved.CoinsCount, Log.Warning) is not { } place)
            return;

        var curtain = new CurtainGroup { CoinTier = saved.CoinTier, InitialStage = saved.InitialStage, Stage = saved.Stage };
        if (SpawnCurtain(place, curtain, TransformOf(slotEntity).Position) is var group and not EcsEntity.None)
            PlaceRestoredVisual(group);
        else
            Log.Warning("Failed to spawn curtain.");
    }

    private int SpawnCurtain(CoverSpawnOption place, CurtainGroup curtain, Vector3 spawnPosition)
    {
        var group = SpawnCover(place, visualPresetsData.GetCurtainPrefabId(place.CoinsCount), spawnPosition);
        // The CurtainGroup is what makes curtainsQuery find the cover; without it merges would not
        // count and no snapshot would be made.
        if (group != EcsEntity.None)
            InitCurtainVisual(VisualOf(group), pools.CurtainGroups.Add(group, curtain));
        return group;
    }

    private void InitCurtainVisual(int visual, CurtainGroup curtain)
    {
        var parts = pools.CurtainVisuals.Get(visual);
        parts.TierLabel.Text = curtain.CoinTier.ToString(CultureInfo.InvariantCulture);
        parts.CurtainMeshRenderer.Material = visualPresetsData.GetCurtainMaterial(isTransparent: false);
        // With no icon for the tier the sprite is left as it was, and the number label alone tells
        // the tier.
        if (visualPresetsData.GetCoinIconByTier(curtain.CoinTier) is { } icon)
            parts.CoinIconRenderer.Sprite = icon;
        UpdateVisual(visual, curtain);
    }

    /// <summary>
    /// Shows the hits still needed: 5 with 2 made gives 3. The floor of zero keeps a stage beyond
    /// the target from showing a negative number.
    /// </summary>
    private void UpdateVisual(int visual, CurtainGroup curtain) =>
        pools.CurtainVisuals.Get(visual).CounterLabel.Text =
            Math.Max(curtain.InitialStage - curtain.Stage, 0).ToString(CultureInfo.InvariantCulture);

    private void PlayHitFeedback(int visual) => logic.FeedbackEffect.Play(visual, FeedbackEffectId.Hit);

    /// <summary>
    /// The two parts are switched together, so exactly one of them is active after each call.
    /// </summary>
    private void ShowPart(int visual, bool isFlying)
    {
        var parts = pools.CurtainVisuals.Get(visual);
        parts.FlyPart.Object.SetActive(isFlying);
        parts.MainPart.Object.SetActive(!isFlying);
    }
}
