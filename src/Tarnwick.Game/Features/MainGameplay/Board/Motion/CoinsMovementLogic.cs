namespace Tarnwick.Game;

/// <summary>
/// Carries the coins' objects to where the stacks say they belong, and changes no rule state. A coin has one motion at a time,
/// and a new one takes over from wherever the coin is. A returned duration counts from the call.
/// </summary>
public sealed partial class CoinsMovementLogic : IEcsLogicModule
{
    private const float AtRestDistanceSquared = 1e-10f;

    private readonly GameplayData gameplayData = null!;
    private readonly RuntimeData runtimeData = null!;
    private readonly EcsWorld world = null!;
    private readonly EcsPoolsContext pools = null!;
    private readonly HybridEntityFactory factory = null!;
    private readonly LogicModules logic = null!;
    private readonly EcsPool<FeedbackEffectOwner> feedbackEffectOwners = null!;
    private readonly List<PackedEntity> completedCoinsSequences = new(10);

    private LookAndFeelData Feel => gameplayData.LookAndFeel;
    private HashSet<PackedEntity> TrackedCoins => runtimeData.Gameplay.ActiveCoinsSequences;

    /// <summary>Leaves only the coins that still move in the tracked set, by which other rules know that the board has settled.</summary>
    public void ProcessActiveCoinsSequences()
    {
        completedCoinsSequences.Clear();
        foreach (var tracked in TrackedCoins)
        {
            if (!IsStillMoving(tracked))
                completedCoinsSequences.Add(tracked);
        }

        foreach (var completed in completedCoinsSequences)
            TrackedCoins.Remove(completed);
    }

    /// <summary>Lets go of a coin that is about to be destroyed, so that its object returns to the pool as it left it.</summary>
    public void ReleaseCoin(int coinEntity)
    {
        var coin = new LiveCoin(pools, coinEntity);
        Interrupt(coin);
        TrackedCoins.Remove(coin.Packed);
    }

    /// <summary>The coins' own effects shrink the old one and grow the new one in its place.</summary>
    public float ReplaceCoin(int oldCoinEntity, int newCoinEntity)
    {
        if (!Require(pools.Coins, oldCoinEntity, "Invalid OldCoinEntity: {0}.")
            || !Require(pools.Coins, newCoinEntity, "Invalid NewCoinEntity: {0}."))
        {
            return 0;
        }

        ref var newCoin = ref pools.Coins.Get(newCoinEntity);
        newCoin.VisualRoot.LocalScale = Vector3.Zero;
        newCoin.Collider.IsEnabled = pools.Coins.Get(oldCoinEntity).Collider.IsEnabled;
        logic.Sound.PlaySoundWithTempSource(SoundId.CoinReplace);
        return Math.Max(
            PlayTimedFeedback(oldCoinEntity, FeedbackEffectId.ReplaceCoinOld, Feel.CoinsReplaceDelay),
            PlayTimedFeedback(newCoinEntity, FeedbackEffectId.ReplaceCoinNew, Feel.CoinsReplaceDelay));
    }

    private bool IsStillMoving(PackedEntity tracked)
    {
        if (pools.Coins.TryResolve(tracked, out var coin))
            return pools.Coins.Get(coin).MovementSequence.IsAlive;

        Log.Error(
            "[ActiveCoinsSequences] Failed to unpack coin entity or coin entity doesn't have Coin component. " +
            $"PackedCoinEntity: {tracked}");
        return false;
    }

    /// <summary>Ends the coin's motion and gives it an empty one. The rules that wait for a settled board wait for this one.</summary>
    private Tween StartMotion(LiveCoin coin)
    {
        TrackedCoins.Add(coin.Packed);
        return StartUntrackedMotion(coin);
    }

    private Tween StartUntrackedMotion(LiveCoin coin)
    {
        Interrupt(coin);
        return coin.Coin.MovementSequence = Tween.Sequence(target: this);
    }

    /// <summary>Stops the coin where it is, and takes off whatever its motion would have taken off by the end.</summary>
    private void Interrupt(LiveCoin coin)
    {
        if (!coin.IsMoving)
            return;

        coin.Coin.MovementSequence.Stop();
        coin.Transform.LocalRotation = Quaternion.Identity;
        coin.Transform.LocalScale = Vector3.One;
        LandReward(coin.Packed);
    }

    /// <summary>A coin that has been sent off this very frame still stands at its place, but will not stay there.</summary>
    private static bool IsAtRest(LiveCoin coin, Vector3 place) =>
        !coin.IsMoving && Vector3.DistanceSquared(coin.Transform.Position, place) < AtRestDistanceSquared;

    private Vector3 RestPosition(in Slot slot, int index) => logic.Board.GetCoinBasePosition(slot, index);

    private Vector3 Raised(Vector3 restPosition) => restPosition + Vector3.Up * Feel.RaiseHeight;

    private static Tween SnapUpright(LiveCoin coin) => Tween.Rotation(coin.Transform, Quaternion.Identity, 0);

    private static Tween Turn(LiveCoin coin, Quaternion turn, float duration, Ease ease) =>
        Tween.LocalRotation(coin.Transform, coin.Transform.LocalRotation * turn, duration, ease);

    private Action Sound(int soundId, float? pitchStep = null) => () => logic.Sound.PlaySoundWithTempSource(soundId, pitchStep);

    private Action Feedback(PackedEntity coin, FeedbackEffectId id) => () => logic.FeedbackEffect.Play(coin, id);

    /// <summary>The timer belongs to this module, so that it ends with the board.</summary>
    private void After(float seconds, Action action) => Tween.Delay(seconds, action, this);

    /// <summary>Returns when the effect will have ended.</summary>
    private float PlayTimedFeedback(int coinEntity, FeedbackEffectId id, float delay)
    {
        logic.FeedbackEffect.Play(coinEntity, id, delay);
        return delay + logic.FeedbackEffect.GetDuration(feedbackEffectOwners.Get(coinEntity), id);
    }

    private bool RequireActiveSlot(int slotEntity, string noSlot = "Invalid SlotEntity: {0}.", string idle = "Slot is not active: {0}.") =>
        Require(pools.Slots, slotEntity, noSlot) && Require(pools.ActiveSlots, slotEntity, idle);

    /// <param name="error">Logged when the component is missing, with the entity in place of {0}.</param>
    private static bool Require(EcsPool pool, int entity, string error)
    {
        if (!pool.Has(entity))
            Log.Error(string.Format(null, error, entity));
        return pool.Has(entity);
    }
}
