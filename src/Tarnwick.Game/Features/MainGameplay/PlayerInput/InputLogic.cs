namespace Tarnwick.Game;

/// <summary>Reads the player's touch, and finds what lies under it.</summary>
public sealed class InputLogic : IEcsLogicModule
{
    private const float MaxDistance = 300;
    private const int MaxHits = 5;

    private readonly RuntimeData runtimeData = null!;
    private readonly RayHit[] hits = new RayHit[MaxHits];

    public void UpdateTouchPositions(List<Touch> touches)
    {
        touches.Clear();
        if (Input.Touch is { } touch)
            touches.Add(touch);
    }

    public bool IsPointerOverUiObject(Vector2 screen) => Input.IsOverInterface(screen);

    /// <summary>The nearest entity under a screen point that has the pool's component, or <see cref="EcsEntity.None"/>.</summary>
    public int FindEntityAt(Vector2 screen, EcsPool wanted)
    {
        var count = Physics.Raycast(runtimeData.MainCamera.ScreenToRay(screen), hits, MaxDistance, LayerMask.Of(Layers.TapObject));
        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Collider.Object.FindInParents<HybridEntity>() is { } owner && wanted.Has(owner.Entity))
                return owner.Entity;
        }

        return EcsEntity.None;
    }
}
