namespace Tarnwick.Game;

/// <summary>The rules of one kind of special coin.</summary>
public interface ICoinsMechanicLogic
{
    CoinType CoinType { get; }

    /// <summary>Turns the coins of one restored run, bottom first, into the mechanic's group. The list becomes the group's.</summary>
    void AttachFeature(List<PackedEntity> coinEntities, int groupId, CoinsPacksSnapshot snapshot);

    /// <summary>Marks the coin's group for destruction.</summary>
    void DestroyMechanicByCoin(PackedEntity coin);
}
