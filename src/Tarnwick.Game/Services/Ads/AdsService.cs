namespace Tarnwick.Game;

/// <summary>Shows banners, interstitials and rewarded ads.</summary>
public sealed class AdsService : SceneComponent
{
    // TODO
    public void Init() { }

    public void Shutdown() { }
}
