namespace Tarnwick.Engine;

/// <summary>The way from any part of an interface object to its rectangle.</summary>
public static class UiRectExtensions
{
    extension(IScenePart part)
    {
        public UiRect Rect =>
            part.Object.Transform as UiRect ?? throw new InvalidOperationException($"'{part.Object.Path}' is no interface object.");
    }
}
