using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>
/// Draws one graphic. Whatever is more than a plain box is painted once on the CPU and then drawn as one textured quad, which is
/// the cheapest thing that a software OpenGL can do.
/// </summary>
internal sealed class GraphicPainter : IDisposable
{
    /// <summary>A graphic that is shrunk to fewer pixels per unit than this cannot be seen.</summary>
    private const float SmallestScale = 0.005f;

    private readonly RasterJobs jobs = new();
    private readonly RasterCache<ShapeRecipe> shapes;
    private readonly RasterCache<ImageRecipe> images;
    private readonly RasterCache<LabelRecipe> labels;

    public GraphicPainter() => (shapes, images, labels) = (new(jobs), new(jobs), new(jobs));

    /// <summary>Sets the rasters that the graphics drawn since the last call asked for and found missing painting.</summary>
    public void PaintNewRasters() => jobs.Start();

    /// <summary>Waits until the rasters set painting are done, and throws the first failure of their painting.</summary>
    public void FinishRasters() => jobs.Finish();

    /// <summary>Waits until the rasters set painting are done, without throwing.</summary>
    public void WaitForRasters() => jobs.Wait();

    public void NextFrame()
    {
        shapes.NextFrame();
        images.NextFrame();
        labels.NextFrame();
    }

    /// <param name="plane">From the graphic's own space, y down, to the canvas's pixels.</param>
    public void Draw(CanvasSketch sketch, Graphic graphic, in SKMatrix plane, Color tint, float greyness)
    {
        var job = new Job(sketch, plane, CanvasProjection.ScaleOf(plane), tint, greyness);
        if (job.SeenScale < SmallestScale)
            return;

        switch (graphic)
        {
            case Shape shape:
                DrawShape(job, shape);
                break;
            case Image image:
                DrawImage(job, image);
                break;
            case Label label:
                DrawLabel(job, label);
                break;
        }
    }

    public void Dispose()
    {
        shapes.Dispose();
        images.Dispose();
        labels.Dispose();
    }

    private static SKSizeI PixelsOf(Rect box, float scale) =>
        new(Math.Max(1, (int)MathF.Round(box.Width * scale)), Math.Max(1, (int)MathF.Round(box.Height * scale)));

    private void DrawShape(in Job job, Shape shape)
    {
        var box = shape.Rect.Bounds;
        var reach = shape.Shadow is { } shadow ? shadow.Offset.Length() + shadow.Blur : 0;
        if (!job.Shows(box, reach))
            return;

        if (shape is { Radius: 0, FillEnd: null, StrokeWidth: 0, Shadow: null })
        {
            Brush.FillBox(job.Sketch, job.Plane, box.ToSkia(), shape.Fill * job.Tint, job.Greyness);
            return;
        }

        var scale = RasterScale.For(shape, job.SeenScale, box.Size);
        var pixels = PixelsOf(box, scale);
        StampOver(job, box, pixels, shapes.Get(ShapeRecipe.Of(shape, pixels, scale)));
    }

    private void DrawImage(in Job job, Image image)
    {
        var picture = image.Sprite is { } sprite ? SpriteRaster.SizeOf(sprite) : default;
        var box = image.PictureBounds(new Vector2(picture.Width, picture.Height));
        var shown = image.Fill is ImageFill.Horizontal or ImageFill.Vertical ? image.FilledPart(box) : box;
        if (!job.Shows(shown))
            return;

        if (image is { Sprite: null, Fill: not ImageFill.Radial, Shine: <= 0 or >= 1 })
        {
            Brush.FillBox(job.Sketch, job.Plane, shown.ToSkia(), job.Tint, job.Greyness);
            return;
        }

        var scale = RasterScale.For(image, job.SeenScale, box.Size);
        var pixels = PixelsOf(box, scale);
        var raster = images.Get(ImageRecipe.Of(image, pixels, scale));
        if (shown == box)
        {
            StampOver(job, box, pixels, raster);
            return;
        }

        job.Sketch.PushFillClip(new CanvasClip(job.Plane, shown.ToSkia()));
        StampOver(job, box, pixels, raster);
        job.Sketch.PopFillClip();
    }

    private void DrawLabel(in Job job, Label label)
    {
        var layout = label.Layout;
        if (!job.Shows(layout.Bounds, reach: layout.FittedSize))
            return;

        var scale = RasterScale.For(label, job.SeenScale, layout.Bounds.Size);
        var placement = job.Plane.PreConcat(SKMatrix.CreateScale(1 / scale, 1 / scale));
        Brush.Stamp(job.Sketch, placement, labels.Get(LabelRecipe.Of(label, scale)), Color.White.WithAlpha(job.Tint.A), job.Greyness);
    }

    /// <summary>Lays a raster that was painted from its top left corner over a box.</summary>
    private void StampOver(in Job job, Rect box, SKSizeI pixels, Raster raster)
    {
        var toBox = SKMatrix.CreateScaleTranslation(box.Width / pixels.Width, box.Height / pixels.Height, box.X, -box.Max.Y);
        Brush.Stamp(job.Sketch, job.Plane.PreConcat(toBox), raster, job.Tint, job.Greyness);
    }

    private readonly record struct Job(CanvasSketch Sketch, SKMatrix Plane, float SeenScale, Color Tint, float Greyness)
    {
        /// <summary>The box has an area, and it or what reaches out of it lies within the clip.</summary>
        public bool Shows(Rect box, float reach = 0) =>
            box is { Width: > 0, Height: > 0 }
            && Plane.MapRect(SKRect.Inflate(box.ToSkia(), reach, reach)).IntersectsWith(Sketch.ClipBounds);
    }
}
