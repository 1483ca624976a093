namespace Tarnwick.Desktop;

/// <summary>One step of drawing, as a value: two equal steps paint the same pixels, and none outside their area.</summary>
internal interface IPainted
{
    Damage Area { get; }

    /// <summary>The pixels that the step leaves wholly opaque, whatever was painted under them; none where it leaves none.</summary>
    Damage Solid { get; }

    /// <summary>Adds the pixels that the step can touch: its area, or the parts of it that it paints where they lie apart.</summary>
    void AddTouched(Regions changes);
}
