namespace Tarnwick.Game;

/// <summary>Introduces features as they unlock.</summary>
public sealed class FeaturePreviewService
{
    // TODO
    public void Init() { }

    public void TryShow() { }
}
