namespace Tarnwick.Game;

/// <summary>Never shown: it marks points of the screen by which other things are placed.</summary>
public sealed class AnchorsHudElement : HudElement
{
    // TODO
    public override HudElementType HudElementType => HudElementType.Anchors;

    public required UiRect BoardEdgePoint { get; init; }
}
