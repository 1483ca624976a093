namespace Tarnwick.Game;

/// <summary>The shadow on a well's floor under the top coin. The other coins hide their own, so one serves the whole stack.</summary>
internal sealed class StackShadow(SlotProvider slot) : SceneComponent
{
    private const float Darkness = 0.62f;
    private const float CoinsPerSecond = 45;

    /// <summary>From a coin's middle to where the shadow is deepest, just before its foot.</summary>
    private const float Reach = 0.12f;

    private readonly WorldSprite blot = new(Art.Glow, 2.1f, 1.5f) { Tint = Color.Clear, SortingOrder = -9 };
    private float coins;

    protected override void OnCreate() => Object.Add(blot);

    // It trails behind the stack, which changes at once while the coins are still in the air.
    protected override void OnLateFrame()
    {
        var count = slot.Component.CoinsEntities?.Count ?? 0;
        if (coins == count)
            return;

        coins = Mathf.MoveTowards(coins, count, CoinsPerSecond * Time.Delta);
        var z = slot.Component.StartCoinsPoint.LocalPosition.Z - CoinShape.Step * MathF.Max(coins - 1, 0) - Reach;
        Transform.LocalPosition = new Vector3(0, 0.02f - TrayShape.WellDepth, z);
        blot.Tint = Color.Black.WithAlpha(Darkness * Mathf.Clamp01(coins));
    }
}
