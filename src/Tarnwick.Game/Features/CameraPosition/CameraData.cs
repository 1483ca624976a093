namespace Tarnwick.Game;

// TODO
/// <summary>The camera's poses and its shake.</summary>
public sealed class CameraData : DataSection;
