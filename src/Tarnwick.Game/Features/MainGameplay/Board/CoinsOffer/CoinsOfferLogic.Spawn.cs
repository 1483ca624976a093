/*
 * Puts a new offer on the board: it picks a slot, fills a box with coins, flies it in and hangs a
 * price panel beside it. Subclasses choose the slot, the number and the count, and can build on
 * the basic check and the random draw given here. TrySpawnCoinsOffer must fill the component and
 * the box before FlyIn, which builds its tweens from both. PutOnSale follows when the flight
 * sequence completes, and only there does the offer's lifetime begin.
 */
namespace Tarnwick.Game;

public abstract partial class CoinsOfferLogic
{
    /// <summary>The box hovers over the stack's last place but one.</summary>
    private const int PlacesFromFull = 2;

    private const float TappableShareOfFlight = 0.95f;
    private const float ReboundShareOfLanding = 0.85f;
    private const float PanelPopSeconds = 0.3f;
    private const float PanelPopDelay = 0.05f;

    /// <summary>
    /// Working list for a draw: TryDrawSlot has it filled and then thinned in place, so its
    /// contents mean nothing between calls.
    /// </summary>
    private readonly List<int> slots = new(8);

    private CoinsOfferLookAndFeelData Look => Data.Gameplay.CoinsOffer.LookAndFeel;

    /// <summary>
    /// Does nothing while another offer exists or the open slots are too full. Each reason to give
    /// up is checked before the box is produced, so there is nothing to undo.
    /// </summary>
    public void TrySpawnCoinsOffer(Vector3 position, Quaternion rotation)
    {
        if (!OffersQuery.IsEmpty() || Logic.Coins.GetOpenedSlotsFullness() > Rules.MaxBoardFullnessToSpawn)
            return;

        var slot = FindSlotMatchingRequirements(CoinType.Default, out var tier);
        if (slot == EcsEntity.None)
            return;

        var freeSpace = Logic.Coins.GetSlotFreeSpace(slot);
        // The subclass may ask for more than fits: with 3 free places and 5 wanted, the box gets
        // 3.
        var count = Math.Min(freeSpace, GetCoinsCount(freeSpace, tier));
        if (count <= 0)
            return;

        var entity = Factory.Produce(Data.VisualPresets.GetCurrentVisualPreset()!.CoinsOfferPrefabId, position).Entity;
        ref var offer = ref Pools.CoinsOffers.Get(entity);
        (offer.SlotEntity, offer.CoinsTier) = (World.Pack(slot), tier);
        // The price depends on how far the offered number lies below the last opened one: 9 opened
        // and 6 offered asks for the cost of 3.
        offer.PayCost = Rules.GetCost(SaveData.LastOpenedCoinNumber - tier);
        // Taps stay off until the callback in FlyIn removes this mark.
        Pools.IgnoreInputs.Add(entity);
        Pools.SlotsWithCoinsOffer.GetOrAdd(slot);

        var box = TransformOf(entity);
        // Filled before the box is turned and shrunk, because Fill lays the coins out along a
        // world axis from the box's position.
        Fill(box, offer, count);
        (box.Rotation, box.LocalScale) = (rotation, Vector3.Zero);
        // Places count from 0, so a capacity of 10 gives index 8, whatever the stack holds now.
        var place = Logic.Board.GetCoinBasePosition(Pools.Slots.Get(slot), Data.Gameplay.Board.CoinsPerSlotCapacity - PlacesFromFull);
        offer.MovementSequence = FlyIn(entity, place + Look.TargetOffset);
        SaveData.CoinsOfferShowsCount++;
    }

    /// <returns>The slot, or <see cref="EcsEntity.None"/>.</returns>
    protected abstract int FindSlotMatchingRequirements(CoinType type, out int targetTier);

    protected abstract int GetCoinsCount(int slotFreeSpace, int targetTier);

    protected abstract bool IsSlotMatchesAllRequirements(int slotEntity, CoinTypeAndTier wanted);

    /// <summary>
    /// Both bounds count: with limits 2 and 5, a slot with 2 or 5 free places passes and one with 6
    /// does not. The stack must also be mergeable without covered coins and hold exactly the wanted
    /// type and number.
    /// </summary>
    protected bool IsSlotMatchesBasicRequirements(int slotEntity, CoinTypeAndTier wanted)
    {
        var freeSpace = Logic.Coins.GetSlotFreeSpace(slotEntity);
        return freeSpace >= Rules.MinSlotFreeSpace && freeSpace <= Rules.MaxSlotFreeSpace
            && Logic.Coins.IsSlotContentMergeable(slotEntity, SlotMergeCheckOptions.CoveredNotAllowed, out var content)
            && content == wanted;
    }

    /// <summary>Draws one of the slots that could host an offer of this number.</summary>
    protected bool TryDrawSlot(CoinType type, int tier, out int slotEntity)
    {
        Logic.Coins.FindSlotsWithTypeAndTier(new CoinTypeAndTier(CoinType.Default, tier), slots);
        RemoveSlotsNotMatchingRequirements(new CoinTypeAndTier(type, tier));
        slotEntity = slots.Count > 0 ? slots.GetRandomElement() : EcsEntity.None;
        return slots.Count > 0;
    }

    private void RemoveSlotsNotMatchingRequirements(CoinTypeAndTier wanted)
    {
        // Runs from the end, since RemoveAt shifts the later items down and a forward walk would
        // skip one.
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            if (!IsSlotMatchesAllRequirements(slots[i], wanted))
                slots.RemoveAt(i);
        }
    }

    private void Fill(Transform box, in CoinsOffer offer, int count)
    {
        var prefabId = Data.VisualPresets.GetDefaultCoinVisualData(offer.CoinsTier)!.PrefabId;
        for (var i = 0; i < count; i++)
        {
            // Centres the row on the box: 4 coins with a step of 1 stand at 1.5, 0.5, -0.5 and
            // -1.5, and a single coin stands in the middle.
            var position = box.Position + Vector3.UnitZ * offer.CoinsStep * ((count - 1) / 2f - i);
            var coin = Logic.Coins.ProduceCoin(CoinType.Default, offer.CoinsTier, groupId: 0, position, prefabId);
            TransformOf(coin).Object.SetParent(box);
            // Starts at nothing, and FlyIn grows it once the lid has moved.
            Pools.Coins.Get(coin).VisualRoot.LocalScale = Vector3.Zero;
            offer.CoinsEntities.Add(World.Pack(coin));
        }

        // A box with fewer coins than the rules' full count is resized in X and Z, body and lid
        // alike, and its height stays at 1.
        offer.BoxBodyTransform.LocalScale = offer.BoxLidTransform.LocalScale =
            count >= Rules.CoinsCount ? Vector3.One : new Vector3(Look.BoxScaleXWhenLowCoins, 1, Look.BoxScaleZWhenLowCoins);
        offer.BoxLidTransform.LocalPosition = Vector3.Zero;
    }

    private Tween FlyIn(int entity, Vector3 target)
    {
        var (look, box, offer) = (Look, TransformOf(entity), Pools.CoinsOffers.Get(entity));
        // Distance over speed, so 6 units at speed 3 take 2 seconds. The turn and the first leg
        // share this time, and the tap callback below gets 0.95 of it, here 1.9.
        var flight = Vector3.Distance(box.Position, target) / look.Phase1MovementSpeed;
        var sequence = Tween.Sequence(target: box)
            .Chain(Tween.Scale(box, 1, look.ScaleOnSpawnDuration, look.ScaleOnSpawnEase))
            .ChainDelay(look.DelayBeforeMovement)
            .Chain(Tween.Rotation(box, Quaternion.Identity, flight, look.RotationEase))
            .Group(Tween.Position(box, target + look.SuspendedOffset, flight, look.Phase1MovementEase))
            .ChainDelay(look.DelayBeforePhase2)
            .Chain(Tween.Position(box, target, look.Phase2MovementDuration, look.Phase2MovementEase))
            .Chain(Tween.Scale(box, look.ScaleOnLand, look.ScaleOnLandDuration, look.ScaleOnLandEase1))
            .Chain(Tween.Scale(box, 1, look.ScaleOnLandDuration * ReboundShareOfLanding, look.ScaleOnLandEase2))
            .ChainDelay(look.DelayBoxLibMovement)
            .Chain(Tween.Position(offer.BoxLidTransform, target + look.BoxLibOffset, look.BoxLibMovementDuration, look.BoxLibMovementEase));
        // The coins are looked up now, while the sequence is built, so one added to the box later
        // would get no tween and stay invisible.
        foreach (var coin in Pools.CoinsIn(offer.CoinsEntities))
            sequence.Group(Tween.Scale(coin.Coin.VisualRoot, 1, look.CoinsScaleDuration, look.CoinsScaleEase, look.CoinsScaleStartDelay));

        return sequence
            .Chain(Tween.Scale(offer.BoxLidTransform, 0, look.BoxLibScaleDuration, look.BoxLibScaleEase))
            .InsertCallback(TappableShareOfFlight * flight, () => Pools.IgnoreInputs.Remove(entity))
            .OnComplete(() => PutOnSale(entity, target + look.AdsUiOffset));
    }

    private void PutOnSale(int entity, Vector3 panelPosition)
    {
        ref var offer = ref Pools.CoinsOffers.Get(entity);
        var tag = Factory.Produce(
            PrefabId.AdsWithTimerUiPanel, Services.WorldSpaceUi.RootTransform, panelPosition, RuntimeData.MainCamera.Transform.Rotation);
        ref var panel = ref Pools.AdsWithTimerUiPanels.Get(tag.Entity);
        // Panel and offer point at each other, here and through AdsUiEntity below, so either can
        // be found from the other.
        panel.LinkedEntity = World.Pack(entity);
        panel.PayLabel.ForcedLocalize(Amounts.Text(offer.PayCost), isText: true);
        tag.Transform.LocalScale = Vector3.Zero;
        Tween.Scale(tag.Transform, 1, PanelPopSeconds, Ease.OutBack, PanelPopDelay);

        // TrySpawnCoinsOffer has already counted this offer, so a limit of 3 gives the
        // introductory duration to shows 1, 2 and 3.
        var isIntroduction = Rules.OfferType == CoinsOfferType.Intensive && SaveData.CoinsOfferShowsCount <= Rules.InitialOfferShowsCount;
        Pools.Lifetimes.Set(entity, Lifetime.DestroyAfter(isIntroduction ? Rules.InitialOfferDuration : Rules.OfferDuration));
        offer.AdsUiEntity = World.Pack(tag.Entity);
        Services.Analytics.SendRewardedOfferEvent(AdPlacement.CoinOffer);
    }
}
