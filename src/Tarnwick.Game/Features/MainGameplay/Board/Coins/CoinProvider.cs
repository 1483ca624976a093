namespace Tarnwick.Game;

/// <summary>Provides a <see cref="Coin"/>, whose look may have been left in mid-animation by its last life.</summary>
public sealed class CoinProvider(Coin coin) : MonoProvider<Coin>(coin)
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        base.Prepare(hybridEntity);

        // Taps go to the slot; only the free move picks out single coins.
        Component.Collider.IsEnabled = false;
    }

    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        Component.VisualRoot.LocalPosition = Vector3.Zero;
        Component.VisualRoot.LocalScale = Vector3.One;
        base.AddComponentToEntity(hybridEntity);
    }
}
