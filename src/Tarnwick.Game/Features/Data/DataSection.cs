namespace Tarnwick.Game;

/// <summary>One part of the read-only configuration.</summary>
public abstract class DataSection
{
    /// <summary>Builds what is derived from the authored values.</summary>
    public virtual void Init()
    {
    }
}
