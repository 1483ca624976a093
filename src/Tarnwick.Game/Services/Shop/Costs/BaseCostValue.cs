namespace Tarnwick.Game;

/// <summary>How a shop item is paid for.</summary>
public abstract class BaseCostValue
{
    // TODO
    public abstract OpenItemMethodType OpenMethodType { get; }
}
