namespace Tarnwick.Engine;

/// <summary>An unlit picture in its object's xy plane, seen from minus z. Turned 90 degrees about x, it lies on the board.</summary>
public sealed class WorldSprite(Sprite? sprite, float width, float? height = null) : Renderer
{
    public Sprite? Sprite { get; set; } = sprite;
    public Vector2 Size { get; set; } = new(width, height ?? width);
}
