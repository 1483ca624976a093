namespace Tarnwick.Game;

/// <summary>Starts every life of a pooled box with the same list of coins, emptied.</summary>
public sealed class CoinsOfferProvider(CoinsOffer offer) : MonoProvider<CoinsOffer>(offer with { CoinsEntities = [] })
{
    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        Component.CoinsEntities.Clear();
        base.AddComponentToEntity(hybridEntity);
    }
}
