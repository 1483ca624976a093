namespace Tarnwick.Game;

/// <summary>A touch on a slot has begun.</summary>
public struct SlotInteractionStartedEvent
{
    public PackedEntity SlotEntity;
}

/// <summary>A touch on a slot has ended.</summary>
public struct SlotInteractionEndedEvent
{
    public PackedEntity SlotEntity;
}
