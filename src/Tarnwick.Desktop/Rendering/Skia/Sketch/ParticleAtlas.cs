/*
 * Holds the parallel arrays of one atlas draw and works out where its particles fall. Both the
 * bounds and the touched areas rest on the box of each particle, worked out from its part's size
 * and its place. Equality compares contents, so a step built anew in the next frame can match the
 * one kept from the last.
 */
using SkiaSharp;

namespace Tarnwick.Desktop;

/// <summary>The particles of one emitter as one atlas call; equal when every particle lies and looks the same.</summary>
internal sealed class ParticleAtlas(SKImage picture, SKRect[] parts, SKRotationScaleMatrix[] places, SKColor[] colors, bool isAdditive)
    : IEquatable<ParticleAtlas>
{
    public static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public SKImage Picture => picture;
    /// <summary>
    /// The arrays are handed out uncopied, so writing to one also alters any kept step that holds
    /// this atlas.
    /// </summary>
    public SKRect[] Parts => parts;
    public SKRotationScaleMatrix[] Places => places;
    public SKColor[] Colors => colors;
    public bool IsAdditive => isAdditive;

    /// <summary>The viewport's pixels, y down, that the particles cover.</summary>
    public SKRect Bounds
    {
        get
        {
            var bounds = SKRect.Empty;
            // The first box replaces the empty one, as a union with that would stretch the bounds
            // to the origin.
            for (var i = 0; i < places.Length; i++)
                bounds = i == 0 ? BoxOf(i) : SKRect.Union(bounds, BoxOf(i));
            return bounds;
        }
    }

    /// <summary>Adds the window pixels that each particle covers, within the atlas's area.</summary>
    /// <param name="matrix">From the viewport's pixels to the canvas's, both y down.</param>
    public void AddTouched(in SKMatrix matrix, Damage area, Regions changes)
    {
        var height = App.Display.WindowSize.Y;
        for (var i = 0; i < places.Length; i++)
        {
            var box = matrix.MapRect(BoxOf(i));
            // Turning y up swaps top and bottom: at height 600, a box from 10 to 30 becomes 570 to
            // 590.
            changes.Add(Damage.Around(box.Left, height - box.Bottom, box.Right, height - box.Top).Within(area));
        }
    }

    private SKRect BoxOf(int i)
    {
        // Only the part's size counts, not its position in the picture. A 4 by 2 part with SCos 0,
        // SSin 1, moved by (10, 20), spans (8, 20) to (10, 24).
        var (part, place) = (parts[i], places[i]);
        var (least, most) = (new SKPoint(float.PositiveInfinity, float.PositiveInfinity), new SKPoint(float.NegativeInfinity, float.NegativeInfinity));
        foreach (var corner in (ReadOnlySpan<SKPoint>)[new(0, 0), new(part.Width, 0), new(0, part.Height), new(part.Width, part.Height)])
        {
            var point = new SKPoint(
                place.SCos * corner.X - place.SSin * corner.Y + place.TX, place.SSin * corner.X + place.SCos * corner.Y + place.TY);
            (least, most) = (new(MathF.Min(least.X, point.X), MathF.Min(least.Y, point.Y)), new(MathF.Max(most.X, point.X), MathF.Max(most.Y, point.Y)));
        }

        return new SKRect(least.X, least.Y, most.X, most.Y);
    }

    /// <summary>
    /// Order counts: the same particles listed in another order are unequal.
    /// </summary>
    public bool Equals(ParticleAtlas? other) =>
        other is not null
        && (ReferenceEquals(this, other)
            || (picture == other.Picture && isAdditive == other.IsAdditive && parts.AsSpan().SequenceEqual(other.Parts)
                && places.AsSpan().SequenceEqual(other.Places) && colors.AsSpan().SequenceEqual(other.Colors)));

    public override bool Equals(object? obj) => Equals(obj as ParticleAtlas);

    /// <summary>
    /// Atlases that differ only in places or colours share a hash, and Equals tells them apart.
    /// </summary>
    public override int GetHashCode() => HashCode.Combine(picture, places.Length);
}
