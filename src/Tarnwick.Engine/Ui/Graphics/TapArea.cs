namespace Tarnwick.Engine;

/// <summary>A tap target that draws nothing.</summary>
public sealed class TapArea : Graphic
{
    public TapArea() => IsTapTarget = true;
}
