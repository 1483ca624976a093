namespace Tarnwick.Game;

/// <summary>Knows what is for sale, and sells it.</summary>
public sealed class ShopService : SceneComponent
{
    // TODO
    public IEnumerator<Wait> InitAsync()
    {
        yield break;
    }
}
