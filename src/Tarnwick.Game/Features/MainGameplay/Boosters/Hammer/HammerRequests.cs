namespace Tarnwick.Game;

/// <summary>Makes the hammer the active booster.</summary>
public struct ActivateHammerRequest;

/// <summary>Swings the hammer at a slot.</summary>
public struct ApplyHammerRequest
{
    public PackedEntity SlotEntity;
}

/// <summary>The hammer has struck.</summary>
public struct HammerAppliedEvent;
