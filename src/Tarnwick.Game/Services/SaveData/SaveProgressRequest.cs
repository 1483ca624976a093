namespace Tarnwick.Game;

/// <summary>The one way to ask for a save. All requests of a frame are served by one write.</summary>
public struct SaveProgressRequest
{
    public SaveReason Reason;
}
