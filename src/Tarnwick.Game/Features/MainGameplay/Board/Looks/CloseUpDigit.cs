namespace Tarnwick.Game;

/// <summary>Swaps its renderer's digit for the smooth one, since the board's digits show their corners when large.</summary>
internal sealed class CloseUpDigit(MeshRenderer digit) : SceneComponent
{
    protected override void OnLateFrame()
    {
        if (digit.Mesh is { } mesh)
            digit.Mesh = CoinSigns.CloseUpOf(mesh);
    }
}
