namespace Tarnwick.Game;

/// <summary>The layer on which icons fly.</summary>
public sealed class CollectFlowHudElement : HudElement
{
    public override HudElementType HudElementType => HudElementType.CollectFlow;
}
