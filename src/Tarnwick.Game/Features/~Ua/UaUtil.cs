namespace Tarnwick.Game;

/// <summary>What the capture tools have done to the running mode.</summary>
public struct UaUtil
{
    public bool IsHudEnable;
}
