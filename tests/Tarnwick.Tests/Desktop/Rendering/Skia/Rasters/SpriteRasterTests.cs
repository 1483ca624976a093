using Tarnwick.Desktop;

namespace Tarnwick.Tests;

public sealed class SpriteRasterTests
{
    // Where the small sizes make a stroke thinner than a pixel, Skia learns of its path what a later fill of the path goes by:
    // the curtain's coin came out a shade apart at the size of its screen's icon after the smaller one beside it was painted.
    [Fact]
    public void Art_comes_out_the_same_at_a_size_whatever_was_painted_of_it_before()
    {
        var alone = PaintEveryArt(100);
        var afterSmaller = PaintEveryArt(24, 50, 100);
        var changed = alone.Keys.Where(path => !alone[path].SequenceEqual(afterSmaller[path])).ToList();
        Assert.Empty(changed);
    }

    /// <summary>Each file painted at the sizes in turn, by an engine of its own; the pixels of the last.</summary>
    private static Dictionary<string, byte[]> PaintEveryArt(params int[] sizes)
    {
        using var run = new HeadlessEngine();
        var pixels = new Dictionary<string, byte[]>();
        foreach (var path in Content.Folder.List("art").Where(path => path.EndsWith(".svg", StringComparison.Ordinal)))
        {
            var sprite = new Sprite(path["art/".Length..^".svg".Length]);
            foreach (var side in sizes)
            {
                using var bitmap = SpriteRaster.Render(sprite, side, side);
                pixels[path] = bitmap.Bytes;
            }
        }

        return pixels;
    }
}
