namespace Tarnwick.Desktop;

/// <summary>One step of drawing, as a value: two equal steps paint the same pixels, and none outside their area.</summary>
internal interface IPainted
{
    Damage Area { get; }
}
