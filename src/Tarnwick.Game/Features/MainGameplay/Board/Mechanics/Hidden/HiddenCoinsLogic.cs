namespace Tarnwick.Game;

/// <summary>Coins that lie face down until they reach the top.</summary>
public sealed class HiddenCoinsLogic : IEcsLogicModule, ICoinsMechanicLogic
{
    // TODO
    public CoinType CoinType => CoinType.Hidden;
    public bool IsHiddenCoin(in Slot slot, int index) => false;
    public bool CanSelectHiddenCoinForFreeMove(int coinEntity) => true;
    public bool CanAppllyForcedMove(int slotEntity) => true;
    public int FindHiddenCoinIndex(in Slot slot) => -1;
    public void ResolveHiddenCoins(int slotEntity) { }
    public void DestroyHiddenCoinsGroupsIfHiddenCoinsDestroyed() { }

    public void AttachFeature(List<PackedEntity> coinEntities, int groupId, CoinsPacksSnapshot snapshot) { }

    public void DestroyMechanicByCoin(PackedEntity coin) { }

    public int GetHiddenCoinPrefabId(int hiddenPacksCount) => PrefabId.CoinHidden1;

    public void ProcessHiddenCoinsGroupsToDestroy() { }

    public void SetupHiddenCoinNumberVisual(CoinNumberVisual[] numberVisuals) { }
}
