namespace Tarnwick.Game;

/// <summary>Something that the player can buy.</summary>
public abstract class BaseShopItem
{
    // TODO
    public required BaseCostValue CostValue { get; init; }

    public virtual bool IsOpen => false;

    public void Open(OpenItemMethodType openMethodType) => OpenInternal(openMethodType);

    protected virtual void OpenInternal(OpenItemMethodType openMethodType) { }
}
