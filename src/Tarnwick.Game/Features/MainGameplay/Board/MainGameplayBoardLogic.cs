namespace Tarnwick.Game;

/// <summary>Sets up the main board and opens, sells and rents its slots.</summary>
public sealed class MainGameplayBoardLogic : IEcsLogicModule
{
    // TODO
    public int GetOpenedSlotsCount() => 0;
    public Vector3 GetCoinBasePosition(in Slot slot, int coinIndex) => default;
}
