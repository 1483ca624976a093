namespace Tarnwick.Game;

/// <summary>One condition of a sequence. It is asked every frame, so it only reads, and allocates nothing.</summary>
public abstract class NarrativeTrigger
{
    protected static SaveData SaveData => Shared<SaveData>.Get();
    protected static RuntimeData RuntimeData => Shared<RuntimeData>.Get();
    protected static UiService UiService => Shared<UiService>.Get();
    protected static EcsWorld World => Shared<EcsWorld>.Get();

    /// <summary>Once in a mode, before it is asked.</summary>
    public virtual void Init() { }

    public virtual bool IsTrue() => false;
}
