using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// One file of SVG art as Skia's recording of it, from which every painting plays a copy of its own. Skia keeps what it learns
/// of a path in the path: whether it is convex, which a stroke thinner than a pixel asks, and by which a later fill of the same
/// path at another size is then drawn. Played from one shared picture, the art at one size would come out by what was painted
/// of it before, and differ from run to run where two sizes of it are painted side by side.
/// </summary>
internal sealed class Artwork(SKData recording, SKRect bounds)
{
    /// <summary>The art's own box, as its file gives it.</summary>
    public SKRect Bounds => bounds;

    /// <summary>A picture that no other painting plays, for the caller to dispose. Any thread may open one.</summary>
    public SKPicture Open() => SKPicture.Deserialize(recording) ?? throw new InvalidOperationException("A recorded picture could not be read back.");

    /// <summary>Takes the parsed art's recording; the document may be let go of once this is made.</summary>
    public static Artwork Of(SKPicture picture) => new(picture.Serialize(), picture.CullRect);
}
