namespace Tarnwick.Game;

/// <summary>Makes the reverse the active booster.</summary>
public struct ActivateReverseRequest;

/// <summary>Turns a slot's stack over.</summary>
public struct ApplyReverseRequest
{
    public PackedEntity SlotEntity;
}
