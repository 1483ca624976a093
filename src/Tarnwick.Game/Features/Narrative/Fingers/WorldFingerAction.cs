namespace Tarnwick.Game;

/// <summary>A finger on something that lies on the board. Unless it says otherwise, it stays until its sequence is cancelled.</summary>
public abstract class WorldFingerAction : FingerAction
{
    private const float Reach = 0.25f;

    public Vector3 StartOffset { get; init; }

    protected static MainGameplayBoardLogic Board => Shared<LogicModules>.Get().Board;

    public override bool Execute() => false;

    public override void OnExit() => DestroyFinger();

    protected void PointAt(int target, int prefabId)
    {
        var position = target.GetComponent<Transformable>().Transform.Position + StartOffset;
        var root = Shared<WorldSpaceUiService>.Get().RootTransform;
        Swing(Produce(prefabId, root, position, RuntimeData.MainCamera.Transform.Rotation, Mirror).Transform, Reach);
    }
}

/// <summary>A finger on the first slot in a state.</summary>
public sealed class SelectSlotAction(SlotState slotState) : WorldFingerAction
{
    public override void OnStart()
    {
        if (Board.GetFirstSlotOnState(slotState) is var slot && slot != EcsEntity.None)
            PointAt(slot, PrefabId.WorldUiTutorialFingerAdditional);
    }
}

/// <summary>A finger on the coins offer.</summary>
public sealed class SelectCoinsOfferAction : WorldFingerAction
{
    public override void OnStart()
    {
        if (World.Filter<CoinsOffer>().TryGetFirst(out var offer))
            PointAt(offer, PrefabId.WorldUiTutorialFingerAdditional);
    }
}
