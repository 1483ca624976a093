/*
 * Defines the concrete boosters of the bar on top of BaseBoosterHudItem. Those that spin hand
 * their type, preview and description to SpinningBoosterHudItem, which turns the icon on
 * activation. Shuffle and Undo also narrow CanBeActivated and hold back UpdateIconState, so a
 * short wait blocks the button without changing its colours. Free cash derives from the base
 * directly and plays no activation animation.
 */
namespace Tarnwick.Game;

/// <summary>An item whose icon turns once when its booster is activated.</summary>
public abstract class SpinningBoosterHudItem(BoosterType boosterType, FeaturePreviewType previewType, string description)
    : BaseBoosterHudItem
{
    private static readonly Vector3 FullTurn = new(0, 0, 360);

    private Tween animationSequence;

    public override BoosterType BoosterType => boosterType;

    public override FeaturePreviewType FeaturePreviewType => previewType;

    public override string Description => description;

    public override void PlayActivateAnimation()
    {
        var data = UiData.Boosters;
        // Finishes a turn that is still running, so that two tweens do not fight over the icon.
        // The new one ends at 360 degrees, which looks like 0, so no reset is needed.
        animationSequence.Complete();
        animationSequence = Tween.EulerAngles(FlyTransform, Vector3.Zero, FullTurn, data.RewindAnimationDuration, data.RewindAnimationEase);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // An item switched off in mid-turn would otherwise come back with a tilted icon.
        animationSequence.Complete();
    }
}

/// <summary>Waits for moving coins, but keeps its colours meanwhile: it would flicker with every move.</summary>
public sealed class ShuffleBoosterHudItem()
    : SpinningBoosterHudItem(BoosterType.Shuffle, FeaturePreviewType.ShuffleBooster, "Shuffle booster")
{
    /// <summary>
    /// The buy button shares this value, so an empty item passes even while coins move: with 2
    /// sequences running, a count of 0 can still buy, but a count of 3 must wait.
    /// </summary>
    public override bool CanBeActivated => base.CanBeActivated && (Count == 0 || (Count > 0 && !AreCoinsMoving));

    private bool AreCoinsMoving => RuntimeData.Gameplay.ActiveCoinsSequences.Count > 0;

    public override void UpdateIconState()
    {
        // The button is already blocked by CanBeActivated at this point; skipping the call leaves
        // the last colours in place.
        if (!AreCoinsMoving)
            base.UpdateIconState();
    }
}

/// <summary>Needs a move to take back and waits for busy slots, during which it keeps its colours.</summary>
public sealed class UndoBoosterHudItem() : SpinningBoosterHudItem(BoosterType.Undo, FeaturePreviewType.UndoBooster, "booster_undo_text")
{
    private ActionsHistoryLogic history = null!;
    private EcsFilter busySlots = null!;

    /// <summary>
    /// An empty item passes so that it can be bought with no history. An owned one needs at least
    /// one recorded action and no busy slot.
    /// </summary>
    public override bool CanBeActivated =>
        base.CanBeActivated && (Count == 0 || (Count > 0 && history.ActionsCount > 0 && busySlots.IsEmpty()));

    public override void Init(
        BoosterData boosterData, UiData uiData, int openAt, SaveData saveData, RuntimeData runtimeData, EcsWorld world)
    {
        base.Init(boosterData, uiData, openAt, saveData, runtimeData, world);
        // Set after base.Init, which is fine because the UpdateView in there does not read
        // CanBeActivated; do not read that before this method has finished.
        history = Shared<LogicModules>.Get().ActionsHistory;
        busySlots = world.Filter<BusySlot>();
    }

    public override void UpdateIconState()
    {
        // Holds the colours for busy slots alone; an empty history still dims the item.
        if (busySlots.IsEmpty())
            base.UpdateIconState();
    }
}

/// <summary>The hammer's button.</summary>
public sealed class HammerBoosterHudItem()
    : SpinningBoosterHudItem(BoosterType.Hammer, FeaturePreviewType.HammerBooster, "booster_hammer_text");

/// <summary>The free move's button.</summary>
public sealed class FreeMoveBoosterHudItem()
    : SpinningBoosterHudItem(BoosterType.FreeMove, FeaturePreviewType.FreeMoveBooster, "booster_free_move_text");

/// <summary>The reverse's button.</summary>
public sealed class ReverseBoosterHudItem()
    : SpinningBoosterHudItem(BoosterType.Reverse, FeaturePreviewType.ReverseBooster, "booster_reverse_text");

/// <summary>Shows how much gold it pays.</summary>
public sealed class FreeCashBoosterHudItem : BaseBoosterHudItem
{
    public required Label ValueLabel { get; init; }

    public override BoosterType BoosterType => BoosterType.FreeCash;

    public override FeaturePreviewType FeaturePreviewType => FeaturePreviewType.FreeCashBooster;

    public override string Description => "Free Gems";

    public override void Init(
        BoosterData boosterData, UiData uiData, int openAt, SaveData saveData, RuntimeData runtimeData, EcsWorld world)
    {
        base.Init(boosterData, uiData, openAt, saveData, runtimeData, world);
        // The cast throws if the data configured for FreeCash is of another type. The amount is
        // written once, as UpdateView does not touch it.
        ValueLabel.SetNumber(((FreeCashBoosterData)boosterData).Value);
    }
}
