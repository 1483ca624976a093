/*
 * Shows a group of coins as a box that wears down in stages. The base class calls the overrides:
 * Attach builds the box and its group, UpdateVisual redraws it when a stage changes, and Release
 * plays its end. The public methods only open the base's protected ones to other modules. ShowWear
 * is the single place that turns stages into broken pieces and counter text.
 */
namespace Tarnwick.Game;

/// <summary>Coins shut in a box, which splinters a little more with every merge.</summary>
public sealed class BoxCoinsLogic : StagedCoinsLogic<BoxCoinsGroup>
{
    /// <summary>Where a box stands, from the middle of its coins.</summary>
    public static readonly Vector3 VisualOffset = new(0, -0.15f, 0);

    private readonly VisualPresetsData visualPresetsData = null!;

    public override CoinType CoinType => CoinType.Boxed;

    public void AttachBoxCoins(List<PackedEntity> coins, int groupId, int initialStage, int currentStage) =>
        Attach(coins, groupId, initialStage, currentStage);

    public void DestroyBoxCoinsGroupsInSlot(int slotEntity) => DestroyGroupsInSlot(slotEntity);

    public void ProcessBoxCoinsGroupsToDestroy() => ProcessGroupsToDestroy();

    protected override PackedEntity VisualOf(BoxCoinsGroup group) => group.BoxVisualPackedEntity;

    protected override void Attach(List<PackedEntity> coins, int groupId, int initialStage, int currentStage)
    {
        // The number of coins chooses the prefab, so the list must be complete before the box is
        // made.
        var box = ProduceVisual(visualPresetsData.GetBoxPrefabId(coins.Count), coins, VisualOffset);
        var group = CreateGroup(new BoxCoinsGroup { BoxVisualPackedEntity = box.PackedEntity }, coins, groupId);
        foreach (var coin in coins)
            logic.FeedbackEffect.Play(coin, FeedbackEffectId.HideCoin);
        // Draws the wear directly instead of through UpdateVisual, so a box that appears already
        // worn does not play a hit.
        ShowWear(box.Entity, AddStages(group, initialStage, currentStage));
    }

    protected override void UpdateVisual(int visual, StagedCoinsGroup stages)
    {
        ShowWear(visual, stages);
        // Below stage 0 the wear is still redrawn, but no hit is played.
        if (stages.CurrentStage >= 0)
            logic.FeedbackEffect.Play(visual, FeedbackEffectId.Hit);
    }

    protected override void Release(int group)
    {
        base.Release(group);
        // A box that can no longer be found gets no effect; the group has been released by then
        // either way.
        if (TryGetVisualOf(group, out var visual))
            logic.FeedbackEffect.Play(visual, FeedbackEffectId.Destroy);
    }

    private void ShowWear(int visual, StagedCoinsGroup stages)
    {
        var box = pools.BoxCoinsVisuals.Get(visual);
        UpdateVisualText(box.CounterLabel, stages);
        var broken = CalculateBrokenPieces(stages, box.Pieces.Length);
        // Sets each piece on every call, so the result does not depend on what was shown before.
        // With 5 pieces and 2 broken, pieces 0 and 1 are active and 2 to 4 are not.
        for (var i = 0; i < box.Pieces.Length; i++)
            box.Pieces[i].SetActive(i < broken);
    }
}
