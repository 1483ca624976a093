namespace Tarnwick.Game;

/// <summary>Provides a <see cref="BoxCoinsVisual"/>, undoing the break that ended its last life.</summary>
public sealed class BoxCoinsVisualProvider(BoxCoinsVisual visual) : MonoProvider<BoxCoinsVisual>(visual)
{
    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        base.AddComponentToEntity(hybridEntity);
        Transform.LocalScale = Vector3.One;
        Component.CounterLabel.Object.SetActive(true);
    }
}

/// <summary>Provides a <see cref="FrozenCoinsVisual"/>, undoing the break that ended its last life.</summary>
public sealed class FrozenCoinsVisualProvider(FrozenCoinsVisual visual) : MonoProvider<FrozenCoinsVisual>(visual)
{
    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        base.AddComponentToEntity(hybridEntity);
        Transform.LocalScale = Vector3.One;
        Component.CounterLabel.Object.SetActive(true);
    }
}
