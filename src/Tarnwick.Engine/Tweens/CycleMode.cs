namespace Tarnwick.Engine;

/// <summary>What a repeated tween does at the end of a cycle.</summary>
public enum CycleMode
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Returns to the start; there and back are two cycles.</summary>
    Yoyo,

    /// <summary>Goes on from the end, by the same amount again. A sequence restarts instead.</summary>
    Incremental,
}
