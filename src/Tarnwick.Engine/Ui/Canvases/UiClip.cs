namespace Tarnwick.Engine;

/// <summary>Cuts its tree to its rectangle, for the eye and for taps. A canvas that overrides sorting escapes it.</summary>
public sealed class UiClip : SceneComponent
{
    /// <summary>The next clip up, as of the last sorting.</summary>
    internal UiClip? Outer { get; set; }

    internal Rect ScreenBoundsInTree
    {
        get
        {
            var own = this.Rect.ScreenBounds;
            if (Outer?.ScreenBoundsInTree is not { } outer)
                return own;

            var min = Vector2.Max(own.Min, outer.Min);
            return new Rect(min, Vector2.Max(Vector2.Min(own.Max, outer.Max) - min, Vector2.Zero));
        }
    }
}
