namespace Tarnwick.Game;

/// <summary>What a running sequence keeps the player from touching.</summary>
public enum InputLockState
{
    None = 0,

    /// <summary>The board and the interface, but for what the sequence lifts.</summary>
    Locked = 10,

    NotLocked = 20,

    /// <summary>The whole interface, lifted or not.</summary>
    LockedUi = 30,
}

/// <summary>One scripted lesson: when it starts, and what it does.</summary>
public sealed class NarrativeSequence(SequenceId id) : SceneComponent
{
    public SequenceId Id => id;

    /// <summary>It starts when all of them hold.</summary>
    public NarrativeTrigger[] Triggers { get; init; } = [];

    /// <summary>When there are some and all of them hold, it counts as completed without having run.</summary>
    public NarrativeTrigger[] AutoCompleteTriggers { get; init; } = [];

    /// <summary>At most one of them ends in a frame.</summary>
    public NarrativeAction[] Actions { get; init; } = [];

    public InputLockState InputLock { get; init; }

    /// <summary>It ends early, and may start again, when its triggers stop holding.</summary>
    public bool IsCancelable { get; init; }

    public bool IsRepeatable { get; init; }

    /// <summary>Without this nothing is saved while it runs, so a restart finds the game as the sequence did.</summary>
    public bool AllowsSaving { get; init; }

    /// <summary>Runs again whenever this one is cancelled, or is found unfinished at the start of a mode.</summary>
    public SequenceId PreviousSequenceId { get; init; }
}
