namespace Tarnwick.Game;

/// <summary>A recorded step on one slot. The history ends with its mode, so a record never outlives that slot.</summary>
public abstract class SlotAction(PackedEntity slot) : IAction
{
    public abstract bool IsStopAction { get; }

    protected EcsPoolsContext Pools { get; } = Shared<EcsPoolsContext>.Get();
    protected LogicModules Logic { get; } = Shared<LogicModules>.Get();
    protected static VisualPresetsData VisualPresets => Shared<StaticData>.Get().VisualPresets;

    protected int SlotEntity => slot.Id;
    protected ref Slot Slot => ref Pools.Slots.Get(SlotEntity);

    public abstract void Execute();
}
