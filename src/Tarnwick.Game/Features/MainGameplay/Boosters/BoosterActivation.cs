namespace Tarnwick.Game;

/// <summary>The player has pressed a booster's button.</summary>
public struct ActivateBoosterRequest
{
    public BoosterType BoosterType;

    /// <summary>Where that button stands.</summary>
    public Vector3 AnnouncerPosition;
}

/// <summary>An activation was served.</summary>
public struct BoosterActivatedEvent
{
    public BoosterType BoosterType;
}

/// <summary>A booster was used up.</summary>
public struct BoosterAppliedEvent
{
    public BoosterType BoosterType;
}
