namespace Tarnwick.Engine;

/// <summary>A coordinate of a vector; the value is its index.</summary>
public enum Axis
{
    X,
    Y,
    Z,
}
