namespace Tarnwick.Game;

/// <summary>
/// Leaves a coin's print undrawn while another coin stands right before it. On a full board that is nine prints in ten,
/// and a third of the frame's drawing.
/// </summary>
internal sealed class BuriedPrint(Transform visual, IReadOnlyList<Renderer> signs) : SceneComponent
{
    /// <summary>Places are told apart to a hundredth of a unit.</summary>
    private const float Precision = 100;

    private static readonly EngineLocal<Dictionary<Vector2, BuriedPrint>> Standing = new(() => []);

    private Vector2? place;
    private bool isBuried;

    protected override void OnLateFrame()
    {
        var (position, standing) = (Transform.LocalPosition, Standing.Value);
        var isStanding = position.Y == 0 && Transform.LocalScale == Vector3.One && Transform.LocalRotation.IsIdentity
            && visual.LocalScale == Vector3.One && visual.LocalPosition == Vector3.Zero;
        StandAt(isStanding ? PlaceOf(position, 0) : null);
        Bury(isStanding && standing.ContainsKey(PlaceOf(position, CoinShape.Step)));
    }

    protected override void OnDisable()
    {
        StandAt(null);
        Bury(false);
    }

    private static Vector2 PlaceOf(Vector3 position, float before) =>
        Vector2.Round(new Vector2(position.X, position.Z - before) * Precision);

    private void StandAt(Vector2? next)
    {
        if (place == next)
            return;

        if (place is { } left && Standing.Value.GetValueOrDefault(left) == this)
            Standing.Value.Remove(left);
        if (next is { } taken)
            Standing.Value[taken] = this;
        place = next;
    }

    private void Bury(bool buried)
    {
        if (isBuried == buried)
            return;

        isBuried = buried;
        foreach (var sign in signs)
            sign.Tint = sign.Tint.WithAlpha(buried ? 0 : 1);
    }
}
