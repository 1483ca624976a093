namespace Tarnwick.Game;

/// <summary>A row of coin numbers that stands on the board.</summary>
public struct CoinTiersProgressUiPanel
{
    public UiRect TiersRoot;
    public Template CircleTemplate;
    public StackLayout LayoutParent;
    public List<CoinTierCircleRoot> TiersViews;
}

/// <summary>Starts each life of the panel without circles.</summary>
public sealed class CoinTiersProgressUiProvider(CoinTiersProgressUiPanel panel)
    : MonoProvider<CoinTiersProgressUiPanel>(panel with { TiersViews = [] })
{
    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        Component.TiersViews.Clear();
        base.AddComponentToEntity(hybridEntity);
    }
}
