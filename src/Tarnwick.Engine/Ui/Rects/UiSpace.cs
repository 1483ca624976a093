namespace Tarnwick.Engine;

/// <summary>
/// Conversions between the board's world, the interface's world and a rectangle's own space. They meet on the screen.
/// No camera stands for a canvas without one, whose world is the screen itself.
/// </summary>
public static class UiSpace
{
    public static Vector2 WorldToScreen(Vector3 world, Camera? camera) => (camera?.WorldToScreen(world) ?? world).XY;

    /// <summary>Takes a world point to the screen, after division by w.</summary>
    public static Matrix4x4 WorldToScreenMatrix(Camera? camera)
    {
        if (camera is null)
            return Matrix4x4.Identity;

        var half = App.Display.Size / 2;
        return camera.View * camera.Projection * Matrix4x4.CreateScale(half.WithZ(1)) * Matrix4x4.CreateTranslation(half.WithZ());
    }

    extension(UiRect rect)
    {
        /// <summary>The camera that shows this rectangle.</summary>
        public Camera? ViewCamera => rect.Object.FindInParents<Canvas>()?.ViewCamera;

        public Vector2 ScreenCenter => WorldToScreen(rect.WorldCenter, rect.ViewCamera);

        /// <summary>The upright box around the rectangle, in screen pixels.</summary>
        public Rect ScreenBounds
        {
            get
            {
                var (bounds, camera) = (rect.Bounds, rect.ViewCamera);
                var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
                foreach (var corner in (ReadOnlySpan<Vector2>)[Anchor.BottomLeft, Anchor.BottomRight, Anchor.TopLeft, Anchor.TopRight])
                {
                    var point = WorldToScreen(rect.TransformPoint((bounds.Min + bounds.Size * corner).WithZ()), camera);
                    (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
                }

                return Rect.FromCorners(min, max);
            }
        }

        /// <summary>Where the line of sight through a screen point meets the rectangle's plane, on either side of the camera.</summary>
        public Vector3 ScreenToWorld(Vector2 screen, Camera? camera)
        {
            var sight = camera?.ScreenToRay(screen) ?? new Ray(screen.WithZ(), Vector3.Forward);
            var normal = rect.Forward;
            var approach = Vector3.Dot(normal, sight.Direction);
            return approach == 0 ? rect.Position : sight.PointAt(Vector3.Dot(normal, rect.Position - sight.Origin) / approach);
        }

        public Vector2 ScreenToLocal(Vector2 screen, Camera? camera) => rect.InverseTransformPoint(rect.ScreenToWorld(screen, camera)).XY;

        public Vector2 ScreenToLocal(Vector2 screen) => rect.ScreenToLocal(screen, rect.ViewCamera);

        /// <summary>The point of this rectangle that covers a point seen through another camera, such as a place on the board.</summary>
        public Vector2 LocalPointOver(Vector3 world, Camera? seenBy) => rect.ScreenToLocal(WorldToScreen(world, seenBy));

        /// <summary>A rectangle that is scaled to nothing contains no point.</summary>
        public bool ContainsScreenPoint(Vector2 screen, Camera? camera) =>
            rect.WorldScale is { X: not 0, Y: not 0 } && rect.Bounds.Contains(rect.ScreenToLocal(screen, camera));
    }
}
