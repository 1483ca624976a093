/*
 * Registers a factory for each effect prefab, together with the mix of particles it plays.
 * AddEffects runs the four groups; AddBurst makes board effects and AddOverInterface makes those
 * on the interface's canvas, while trails and the coin flash call VfxTemplate directly. The
 * particle values are built once, at registration, and captured by the lambda; the scene object is
 * built only when the factory runs. The order of the arguments matters, since VfxTemplate uses
 * each effect's index as its sorting order.
 */
using static Tarnwick.Game.Particles;

namespace Tarnwick.Game;

public sealed partial class PrefabsLookup
{
    /// <summary>Outlasts the flight of a newly opened coin to the middle of the screen.</summary>
    private const float ShowFlightTime = 1.2f;

    /// <summary>A new coin is on show for this long after its effect begins, and nothing may cover it.</summary>
    private const float CoinPopTime = 0.28f;

    private static readonly Color Warm = Color.Hex(0xffd98a);
    private static readonly Color Cold = Color.Hex(0x9fe0ff);
    private static readonly Color Dust = Color.Hex(0xf3dfc0);

    private void AddEffects()
    {
        AddCoinEffects();
        AddSlotEffects();
        AddMechanicEffects();
        AddCelebrations();
    }

    private void AddCoinEffects()
    {
        // The effect that ends last sets the object's lifetime. Here they end at 0.22, 0.42, 0.8
        // and 0.75 s, so the object leaves after 0.8 s.
        AddBurst(PrefabId.VfxMergeCoins, Glow(Warm, 2.6f, 0.22f), Ring(Color.White, 3), Stars(Golden, 8, 1.15f), Sparks(Golden, 12));
        AddBurst(PrefabId.VfxReplaceCoins, Sparks(Golden, 4, 0.7f));
        AddBurst(PrefabId.VfxDestroyCoin, Puffs(Color.White, 4, 0.8f), Debris(Festive, 4, 0.8f));
        AddBurst(PrefabId.VfxDestroyCoinOnCompleteSlot, Sparks(Golden, 3, 0.7f), Stars(Golden, 1, 0.8f));
        AddBurst(PrefabId.VfxRewardRainbowCoinLand, Glow(Warm, 2.6f), Ring(Color.White, 2.6f), Stars(Festive, 12), Sparks(Festive, 10));
        AddBurst(PrefabId.VfxRewardHighTierCoinLand, Glow(Warm, 2.6f), Ring(Warm, 2.6f), Sparks(Golden, 14));
        AddBurst(PrefabId.VfxOpenShineLight, Rays(Warm, 3.6f, 0.9f), Glow(Warm, 2.2f, 0.6f));
        AddBurst(PrefabId.VfxDisappear, Puffs(Color.White, 10), Sparks(Golden, 5, 0.7f));
        // Only the two rings play while the coin is on show; each other effect needs its own
        // delay. Rays and stars end last, at 0.28 + 0.8 = 1.08 s, which becomes the object's
        // lifetime.
        AddBurst(
            PrefabId.VfxNewCoinTierOpened,
            Ring(Color.White, 1.8f), Ring(Warm, 2.6f, 0.12f), Sparks(Golden, 14, 0.4f) with { Delay = CoinPopTime },
            Rays(Warm, 2.6f, 0.8f) with { Delay = CoinPopTime }, Stars(Festive, 14, 0.5f) with { Delay = CoinPopTime });
        AddBurst(PrefabId.VfxDestroyMainMenuCoin, Glow(Warm, 8, 0.45f), Puffs(Color.White, 16, 3), Ring(Warm, 7), Sparks(Golden, 28, 2));
        Add(PrefabId.FlashableCoin, VfxTemplate.CoinFlash);
        // Glints are emitted for 0.45 s and live up to 0.75 s, so the last are gone at 1.2 s, just
        // as this lifetime ends the object. If the coin goes first, FollowingVfxSystem sets a
        // lifetime of 0.75 s instead.
        Add(PrefabId.VfxCoinTrail, () => VfxTemplate.Following(Golden, glintSeconds: 0.45f).Providing(Lifetime.DestroyAfter(ShowFlightTime)));
        // With no lifetime of its own, this trail stays until its target is gone; only then does
        // FollowingVfxSystem give it one, 0.75 s, the longest life of a glint.
        Add(PrefabId.VfxRewardRainbowCoinTrail, () => VfxTemplate.Following(Festive));
        Add(PrefabId.VfxRewardHighTierCoinTrail, () => VfxTemplate.Following(Golden));
    }

    private void AddSlotEffects()
    {
        // FromWell emits for 0.3 s and its glints live up to 0.75 s, so it keeps the object for
        // 1.05 s, past the debris's 0.8 s.
        AddBurst(PrefabId.VfxOpenSlot, Glow(Warm, 3.4f), Debris(Wooden, 10), FromWell(Golden));
        AddBurst(PrefabId.VfxOpenRentSlot, Glow(Cold, 3.4f), Ring(Cold, 3.2f), FromWell(Icy));
        AddBurst(PrefabId.VfxCompleteSlot, Ring(Color.White, 3.2f), Stars(Festive, 12), FromWell(Leafy));
        AddBurst(PrefabId.VfxHammerHit, Glow(Warm, 4), Puffs(Dust, 12, 1.4f), Ring(Color.White, 4.2f), Stars(Golden, 10, 1.4f));
    }

    private void AddMechanicEffects()
    {
        AddBurst(PrefabId.VfxFrozenHit, Debris(Icy, 8, 0.8f), Sparks(Icy, 5, 0.7f));
        AddBurst(PrefabId.VfxFrostExplosion, Glow(Cold, 3), Puffs(Icy[1], 8), Ring(Cold, 3), Debris(Icy, 20, 1.2f), Sparks(Icy, 10));
        AddBurst(PrefabId.VfxBoxHit, Puffs(Dust, 4, 0.8f), Debris(Wooden, 7, 0.8f));
        AddBurst(PrefabId.VfxBoxDestroy, Puffs(Dust, 10, 1.2f), Debris(Wooden, 18, 1.3f));
        AddBurst(PrefabId.VfxCoverHit, Glow(Warm, 1.8f), Sparks(Golden, 8, 0.8f));
        // Only the look of the debris is swapped: the pieces still jump and drop under Debris's
        // push and gravity.
        AddBurst(
            PrefabId.VfxCoverDestroy,
            Puffs(Color.White, 8), Debris(Velvet, 16) with { Look = ParticleLook.Confetti }, Sparks(Golden, 10));
        AddBurst(PrefabId.VfxLockDestroy, Glow(Warm, 2.4f), Ring(Warm, 2.4f), Debris(Golden, 12), Sparks(Golden, 8));
    }

    /// <summary>
    /// The last confetti popper starts at 0.18 s and its pieces live up to 2.8 s, so that object
    /// stays for 2.98 s.
    /// </summary>
    private void AddCelebrations()
    {
        // Three poppers that fan out; the effect is placed on the screen's lower edge.
        AddOverInterface(
            PrefabId.VfxConfetti,
            Confetti(45, lean: -0.16f), Confetti(45, lean: 0.16f), Confetti(40, 0) with { Delay = 0.18f });
        AddOverInterface(PrefabId.VfxSingleConfetti, Confetti(40, 0) with { Speed = (4, 12), Spread = 35 });
        AddOverInterface(PrefabId.VfxWinStreakPointFill1, Ring(Color.White, 0.7f), Sparks(Golden, 6, 0.3f));
        AddOverInterface(PrefabId.VfxWinStreakPointFill2, Glow(Warm, 1), Ring(Warm, 1), Sparks(Golden, 12, 0.42f));
        AddOverInterface(PrefabId.VfxWinStreakBeforeLast, Glow(Warm, 2.2f, 0.5f), Sparks(Golden, 20, 0.65f));
        AddBurst(PrefabId.VfxWinStreakReward, Rays(Warm, 3, 0.7f), Ring(Color.White, 2.6f), Stars(Festive, 12), Sparks(Golden, 14));
    }

    private void AddOverInterface(int prefabId, params ParticleEffect[] effects) => Add(prefabId, () => VfxTemplate.OverInterface(effects));

    private void AddBurst(int prefabId, params ParticleEffect[] effects) => Add(prefabId, () => VfxTemplate.OnBoard(effects));
}
