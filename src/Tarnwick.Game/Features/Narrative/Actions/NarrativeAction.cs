namespace Tarnwick.Game;

/// <summary>One step of a sequence. Only a step that has started, and has not ended, is cancelled or exited.</summary>
public abstract class NarrativeAction
{
    protected NarrativeProgress NarrativeProgress { get; private set; } = null!;
    protected EcsWorld World { get; private set; } = null!;

    protected static Services Services => Shared<Services>.Get();
    protected static RuntimeData RuntimeData => Shared<RuntimeData>.Get();

    /// <summary>Once in a mode, before anything else.</summary>
    public virtual void Init() => (NarrativeProgress, World) = (Shared<NarrativeProgress>.Get(), Shared<EcsWorld>.Get());

    public virtual void OnStart() { }

    /// <summary>Every frame from that of its start on.</summary>
    /// <returns>Whether it is done.</returns>
    public virtual bool Execute() => true;

    /// <summary>Its sequence was cancelled.</summary>
    public virtual void OnCancel() { }

    /// <summary>The mode ends.</summary>
    public virtual void OnExit() { }
}
