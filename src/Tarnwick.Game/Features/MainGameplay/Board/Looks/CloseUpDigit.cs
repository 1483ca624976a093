namespace Tarnwick.Game;

/// <summary>Swaps whatever digit its renderer is given for the smooth one, since the board's digits show their corners when large.</summary>
internal sealed class CloseUpDigit(MeshRenderer digit) : SceneComponent
{
    protected override void OnLateFrame()
    {
        if (digit.Mesh is { } mesh)
            digit.Mesh = CoinSigns.CloseUpOf(mesh);
    }
}
