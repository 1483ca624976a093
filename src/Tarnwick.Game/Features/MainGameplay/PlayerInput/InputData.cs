namespace Tarnwick.Game;

/// <summary>Drag and zoom for a camera that the player may move.</summary>
public sealed class InputData : DataSection
{
    public float DragSpeed { get; init; } = 0.075f;
    public float InertiaDampening { get; init; } = 1;
    public float MaxInertiaSpeed { get; init; } = 5;
    public float ZoomSpeed { get; init; } = 0.5f;
    public float MinFieldOfView { get; init; } = 20;
    public float MaxFieldOfView { get; init; } = 30;
    public float StartZoomInDistance { get; init; } = 30;
    public float StartZoomOutDistance { get; init; } = 10;
}
