namespace Tarnwick.Game;

/// <summary>A pooled box may last have lain under a cover, shrunk and without its counter.</summary>
public sealed class BoxCoinsVisualProvider(BoxCoinsVisual box) : MonoProvider<BoxCoinsVisual>(box)
{
    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        base.AddComponentToEntity(hybridEntity);
        Transform.LocalScale = Vector3.One;
        Component.CounterLabel.Object.SetActive(true);
    }
}

/// <summary>Pooled ice may last have lain under a cover, shrunk and without its counter.</summary>
public sealed class FrozenCoinsVisualProvider(FrozenCoinsVisual ice) : MonoProvider<FrozenCoinsVisual>(ice)
{
    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        base.AddComponentToEntity(hybridEntity);
        Transform.LocalScale = Vector3.One;
        Component.CounterLabel.Object.SetActive(true);
        Component.ShowTrimmings(true);
    }
}
