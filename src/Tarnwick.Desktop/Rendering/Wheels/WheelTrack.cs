namespace Tarnwick.Desktop;

/// <summary>A lifted picture that is a wheel of rays, as taken down now and as last painted.</summary>
internal sealed class WheelTrack
{

    /// <summary>Null when the lifted picture is none, or no wheel.</summary>
    public WheelPose? Now { get; set; }

    /// <summary>The pose that the frame holds the wheel in; null when it held none.</summary>
    public WheelPose? Painted { get; private set; }

    /// <summary>The pose that the frame holds the wheel in, where it has only turned since; null otherwise.</summary>
    public WheelPose? TurnedFrom(bool isWhole) =>
        !isWhole && Painted is { } before && Now is { } now && now.IsTurnOf(before) ? before : null;

    /// <summary>The frame now holds the wheel as it is.</summary>
    public void Hold() => Painted = Now;
}
