namespace Tarnwick.Game;

/// <summary>The measures of a coin on the board, in world units. Whatever wraps a stack is cut to these.</summary>
public static class CoinShape
{
    public const float Radius = 0.52f;
    public const float Thickness = 0.19f;

    /// <summary>How far from the coin's middle plane its sunken faces lie.</summary>
    public const float FaceDepth = 0.07f;

    /// <summary>Between neighbours in a stack. Any wider, and full stacks hide the wood between the rows and run together.</summary>
    public const float Step = 0.22f;

    /// <summary>Degrees back from upright: half the tilt of a flight's flip, so a coin's back lands where its front was.</summary>
    public const float Lean = 18;
}
