namespace Tarnwick.Game;

/// <summary>Half a move: opens one slot to taps and points at it. It leaves the slot deaf.</summary>
public sealed class SelectCoinsAction(SelectCoinsAction.CoinActionType actionType, int slotIndex) : WorldFingerAction
{
    private int slot;

    /// <summary>What the player is to do.</summary>
    public enum CoinActionType
    {
        /// <summary>Lift this slot's coins.</summary>
        Select = 0,

        /// <summary>Put the lifted coins down. Any end of the selection counts.</summary>
        Setup = 1,
    }

    public override void OnStart()
    {
        slot = World.Resolve(RuntimeData.Gameplay.SlotsEntities[slotIndex]);
        slot.RemoveComponent<IgnoreInput>();
        slot.GetComponent<Slot>().TutorialStateView.SetActive(true);
        PointAt(slot, PrefabId.WorldUiTutorialFinger);
    }

    public override bool Execute()
    {
        var hasSelection = World.TryResolve(RuntimeData.Gameplay.SelectedSourceSlotEntity, out var selected);
        var isDone = actionType == CoinActionType.Select ? hasSelection && selected == slot : !hasSelection;
        if (isDone)
            CleanUp();
        return isDone;
    }

    protected override void CleanUp()
    {
        slot.AddOrGetComponent<IgnoreInput>();
        slot.GetComponent<Slot>().TutorialStateView.SetActive(false);
        base.CleanUp();
    }
}
