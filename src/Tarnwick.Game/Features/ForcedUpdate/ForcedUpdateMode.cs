namespace Tarnwick.Game;

/// <summary>How firmly an outdated game asks to be updated.</summary>
public enum ForcedUpdateMode
{
    None = 0,
    SoftForcedUpdate = 1,
    HardForcedUpdate = 2,
}
