/*
 * Defines the animations that a coin's visual plays for each feedback event, and the flash that
 * goes with some of them. For builds one set per event, all on the same visual, and chains its
 * steps one after another. A change to a step's duration therefore also shifts whatever waits for
 * that reaction.
 */
using static Tarnwick.Game.FeedbackEffectId;

namespace Tarnwick.Game;

/// <summary>How a coin answers what happens to it. The lengths of these reactions time merges and replacements.</summary>
internal static class CoinFeedback
{
    // Each reaction ends in place, so any may cut another short. Those that can reach a boxed coin never scale it back into sight.
    public static FeedbackEffectOwner For(SceneObject visual, int rewardLandVfx)
    {
        // The steps of a chain add up: Land takes 0.06 + 0.06 + 0.16 = 0.28, ReplaceCoinOld 0.08 +
        // 0.14 = 0.22. ReplaceCoinOld, MergeCollapse, HideCoin and Destroy end at scale 0, so the
        // visual stays invisible until something scales it up again.
        return new FeedbackEffectOwner
        {
            IsInterruptable = true,
            Effects =
            [
                Set(Land).Scale(new Vector3(0.95f, 1.07f, 1), 0.06f).Scale(new Vector3(1.13f, 0.84f, 1), 0.06f)
                    .Scale(1, 0.16f, Ease.OutBack),
                Set(RewardLand).Scale(new Vector3(1.3f, 0.75f, 1), 0.08f).Scale(1, 0.3f, Ease.OutBack).Flash().Vfx(rewardLandVfx),
                Set(ReadyToUse).Scale(1.35f, 0.15f, Ease.OutBack).Scale(1, 0.15f).Flash(),
                Set(Appear).Scale(1.35f, 0.14f).Scale(1, 0.2f, Ease.OutBack).Flash(),
                Set(WaveRaise).LocalPosition(Up(0.3f), 0.09f).LocalPosition(Vector3.Zero, 0.11f, Ease.InQuad),
                Set(Mistake).LocalPosition(Aside(-0.11f), 0.04f).LocalPosition(Aside(0.11f), 0.07f, Ease.InOutSine)
                    .LocalPosition(Aside(-0.06f), 0.07f, Ease.InOutSine).LocalPosition(Vector3.Zero, 0.06f),
                Set(ReplaceCoinOld).Scale(1.2f, 0.08f).Scale(0, 0.14f, Ease.InQuad).Vfx(PrefabId.VfxReplaceCoins, 0.1f),
                Set(ReplaceCoinNew).Scale(1.25f, 0.16f).Scale(1, 0.12f, Ease.InOutSine).Flash(),
                Set(MergeCollapse).Scale(1.2f, 0.07f).Scale(0, 0.12f, Ease.InQuad).Vfx(PrefabId.VfxDestroyCoinOnCompleteSlot, 0.12f),
                Set(HideCoin).Scale(0, 0.15f, Ease.InQuad),
                Set(BecameUncovered).LocalPosition(Up(0.35f), 0.12f).LocalPosition(Vector3.Zero, 0.14f, Ease.InQuad).Flash(),
                Set(Hit).Scale(0.88f, 0.06f).Scale(1, 0.16f, Ease.OutBack),
                Set(Destroy).Scale(0, 0.15f, Ease.InBack).Vfx(PrefabId.VfxDestroyCoin, 0.1f),
            ],
        };

        // Binds each set to the one visual, which is why the positions above are offsets from its
        // resting place at zero.
        FeedbackEffectsSet Set(FeedbackEffectId id) => new(id, visual);
    }

    /// <summary>
    /// Only the body's renderer lights up, not the number on it. One flash takes 0.06 + 0.04 + 0.22
    /// = 0.32.
    /// </summary>
    public static Flashable Flash(Renderer body) => new()
    {
        Renderers = [body],
        FlashColor = Color.Hex(0x8c8470),
        FlashesCount = 1,
        FlashStartDuration = 0.06f,
        FlashDuration = 0.04f,
        FlashEndDuration = 0.22f,
    };

    private static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>
    /// Negative goes the other way: Mistake swings through -0.11, 0.11 and -0.06 before it returns
    /// to zero.
    /// </summary>
    private static Vector3 Aside(float distance) => new(distance, 0, 0);
}
