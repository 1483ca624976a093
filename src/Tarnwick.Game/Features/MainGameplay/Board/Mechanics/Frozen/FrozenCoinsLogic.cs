/*
 * Lays ice over a run of coins and keeps it in step with the group's stages. Attach sets up the
 * visual, the group and its stages, and shows the saved state without effects; UpdateVisual is
 * called by the base class after merges and breaks more pieces with effects. Both break pieces
 * from index 0 upward, so restored ice matches ice worn down in play.
 */
namespace Tarnwick.Game;

/// <summary>Coins held in ice, which loses a few pieces with every merge.</summary>
public sealed class FrozenCoinsLogic : StagedCoinsLogic<FrozenCoinsGroup>
{
    /// <summary>Where the ice stands, from the middle of its coins.</summary>
    public static readonly Vector3 VisualOffset = new(0, 0, 0.425f);

    private const float BaseDepth = 0.01f;
    private const float DepthPerCoin = 0.2f;

    /// <summary>
    /// Cancels the half turn that IceTemplate gives its Visual, and with it the inner offset: 0.425
    /// out and 0.425 back leave the ice on the middle of its coins.
    /// </summary>
    private static readonly Quaternion HalfTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    public override CoinType CoinType => CoinType.Frozen;

    public void AttachFrozenCoins(List<PackedEntity> coins, int groupId, int initialStage, int stage) =>
        Attach(coins, groupId, initialStage, stage);

    public void DestroyFrozenCoinsGroupsInSlot(int slotEntity) => DestroyGroupsInSlot(slotEntity);

    public void ProcessFrozenCoinsGroupsToDestroy() => ProcessGroupsToDestroy();

    protected override PackedEntity VisualOf(FrozenCoinsGroup group) => group.FrozenVisualEntity;

    protected override void Attach(List<PackedEntity> coins, int groupId, int initialStage, int currentStage)
    {
        // The visual comes first, since the group component stores its packed entity.
        var ice = ProduceVisual(PrefabId.FrozenCoins, coins, VisualOffset, HalfTurn);
        var group = CreateGroup(new FrozenCoinsGroup { FrozenVisualEntity = ice.PackedEntity }, coins, groupId);
        InitialFrozenVisual(pools.FrozenCoinsVisuals.Get(ice.Entity), coins.Count, AddStages(group, initialStage, currentStage));
    }

    protected override void UpdateVisual(int visual, StagedCoinsGroup stages)
    {
        var ice = pools.FrozenCoinsVisuals.Get(visual);
        var origin = pools.Transformables.Get(visual).Transform.Position;
        UpdateVisualText(ice.CounterLabel, stages);
        // Take accepts a count above the array's length, which happens when the stage falls below
        // 0.
        foreach (var piece in ice.Pieces.Take(Math.Max(CalculateBrokenPieces(stages, ice.Pieces.Length), 1)))
        {
            // Broken by an earlier hit, so its effect must not play again.
            if (!piece.IsActiveSelf)
                continue;

            piece.SetActive(false);
            logic.FeedbackEffect.Play(visual, FeedbackEffectId.PieceDestroy, offset: piece.Transform.Position - origin);
        }

        logic.FeedbackEffect.Play(visual, FeedbackEffectId.Hit);
    }

    private static void InitialFrozenVisual(FrozenCoinsVisual ice, int coinsCount, StagedCoinsGroup stages)
    {
        // Only the depth is scaled. Three coins give 0.01 + 0.6 = 0.61, and five give 1.01, about
        // the full mesh.
        ice.VisualRootTransform.LocalScale = new Vector3(1, 1, BaseDepth + DepthPerCoin * coinsCount);
        UpdateVisualText(ice.CounterLabel, stages);
        var broken = CalculateBrokenPieces(stages, ice.Pieces.Length);
        for (var i = 0; i < ice.Pieces.Length; i++)
            ice.Pieces[i].SetActive(i >= broken);
    }
}
