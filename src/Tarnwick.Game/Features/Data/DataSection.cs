namespace Tarnwick.Game;

/// <summary>One file of tuning in content/data. It is read-only in play, but for the look-ups that <see cref="Init"/> builds.</summary>
public abstract class DataSection
{
    public virtual void Init()
    {
    }
}
