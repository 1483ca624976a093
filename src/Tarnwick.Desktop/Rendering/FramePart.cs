namespace Tarnwick.Desktop;

internal enum FramePartKind
{
    Backdrop,
    World,
    Canvases,
    LiftedWorld,
    LiftedCanvases,
}

/// <summary>One part of what a frame paints, in the order of painting: the backdrop, each camera's layer, some of its canvases' steps,
/// a picture that keeps moving, and at the end the canvases over all cameras.</summary>
/// <param name="Camera">Among the cameras drawn; -1 for the canvases over all of them, and for the backdrop.</param>
/// <param name="Steps">Of the canvases' steps, those that the part paints; for a lifted picture, where it lies among them.</param>
internal readonly record struct FramePart(FramePartKind Kind, int Camera, Range Steps)
{
    public bool IsLifted => Kind is FramePartKind.LiftedWorld or FramePartKind.LiftedCanvases;
}
