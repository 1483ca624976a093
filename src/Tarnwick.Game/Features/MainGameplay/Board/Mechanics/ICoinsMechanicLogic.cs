namespace Tarnwick.Game;

/// <summary>The rules of one kind of special coin.</summary>
public interface ICoinsMechanicLogic
{
    CoinType CoinType { get; }

    /// <summary>Makes a group of coins that were rebuilt from a snapshot. The group keeps the list.</summary>
    void AttachFeature(List<PackedEntity> coinEntities, int groupId, CoinsPacksSnapshot snapshot);

    /// <summary>Marks the coin's group; it ends in the board's next clean-up.</summary>
    void DestroyMechanicByCoin(PackedEntity coin);
}
