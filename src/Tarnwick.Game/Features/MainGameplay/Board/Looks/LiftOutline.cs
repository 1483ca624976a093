namespace Tarnwick.Game;

/// <summary>Lines a coin in white while it is held above its slot. Seen from above, height alone would hardly show.</summary>
internal sealed class LiftOutline : SceneComponent
{
    private const float LeastHeight = 0.7f;

    private readonly MeshOutline outline = new() { Width = 0.045f, IsEnabled = false };
    private Vector2 lastPlace;

    protected override void OnCreate() => Object.Add(outline);

    // A coin that also travels is in flight, not in the player's hand.
    protected override void OnLateFrame()
    {
        var position = Transform.LocalPosition;
        var place = new Vector2(position.X, position.Z);
        outline.IsEnabled = position.Y > LeastHeight && place == lastPlace;
        lastPlace = place;
    }
}
