namespace Tarnwick.Game;

/// <summary>Knows what is for sale, and sells it.</summary>
public sealed class ShopService : SceneComponent
{
    // TODO
    public bool IsInit { get; private set; }

    public Dictionary<string, ProductShopItem> ProductShopItems { get; } = [];

    public IEnumerator<Wait> InitAsync()
    {
        IsInit = true;
        yield break;
    }
}
