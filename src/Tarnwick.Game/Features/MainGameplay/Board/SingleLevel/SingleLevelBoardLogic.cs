namespace Tarnwick.Game;

/// <summary>Sets up the board of a calendar level and completes its slots.</summary>
public sealed class SingleLevelBoardLogic : IEcsLogicModule
{
    // TODO
    public void OpenSlot(int slotEntity) { }
}
