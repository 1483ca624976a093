namespace Tarnwick.Engine;

/// <summary>One entry of a draw list. Its values are read live, so it stays right while things move and fade.</summary>
public readonly record struct DrawItem
{
    /// <summary>A <see cref="Engine.Graphic"/> or an <see cref="ICanvasDrawable"/>.</summary>
    public SceneComponent Source { get; internal init; }

    public Graphic? Graphic => Source as Graphic;

    /// <summary>What the groups above it leave of its opacity; the graphic's own colour comes on top.</summary>
    public float Alpha => Group?.AlphaInTree ?? 1;

    /// <summary>Its own or that of a group above it, whichever is greyer.</summary>
    public float Greyness => MathF.Max(Graphic?.Greyness ?? 0, Group?.GreynessInTree ?? 0);

    /// <summary>Nothing under it shows anywhere in the window.</summary>
    public bool HidesWindow => Graphic is { CoversWindow: true, IsOpaque: true } && Alpha >= 1;

    /// <summary>The screen points outside which nothing of it shows.</summary>
    public Rect? ScreenClip => Clip?.ScreenBoundsInTree;

    internal SortingLayer Layer { get; init; }
    internal int Order { get; init; }
    internal int OwnOrder { get; init; }
    internal int PlaceInTree { get; init; }
    internal UiGroup? Group { get; init; }
    internal UiClip? Clip { get; init; }
    internal Raycaster? Raycaster { get; init; }

    internal static int Compare(DrawItem a, DrawItem b) =>
        ((int)a.Layer, a.Order + a.OwnOrder, a.PlaceInTree).CompareTo(((int)b.Layer, b.Order + b.OwnOrder, b.PlaceInTree));

    internal bool IsHitAt(Vector2 screen, Camera? camera) =>
        Raycaster is not null
        && Graphic is { IsTapTarget: true } graphic
        && (Group?.BlocksTapsInTree ?? true)
        && graphic.Rect.ContainsScreenPoint(screen, camera)
        && (ScreenClip?.Contains(screen) ?? true);
}
