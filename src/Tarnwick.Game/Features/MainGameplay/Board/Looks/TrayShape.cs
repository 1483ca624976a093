namespace Tarnwick.Game;

/// <summary>The measures of the tray, whose top lies at height 0.</summary>
public static class TrayShape
{
    public const int Columns = 5;
    public const float WellDepth = 0.53f;
    public const float WellCorner = 0.36f;

    /// <summary>The wood between two wells.</summary>
    public const float Divider = 0.08f;

    /// <summary>What one slot takes up, as x by z.</summary>
    public static Vector2 Cell { get; } = new(1.25f, 3.2375f);

    public static Vector2 Well { get; } = Cell - new Vector2(Divider, 2 * Divider);
}
