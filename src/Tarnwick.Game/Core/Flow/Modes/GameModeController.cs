namespace Tarnwick.Game;

/// <summary>What a switch asks of the mode that it leaves and of the one that it enters.</summary>
public abstract class GameModeController
{
    /// <summary>Long enough for requests to be served, and for what they caused to be laid out.</summary>
    public const int SettlingFrames = 3;

    public abstract GameMode GetGameMode();

    /// <summary>Once, when start-up has registered every service.</summary>
    public abstract void Init();

    public abstract IEnumerator<Wait> OnEnter();

    public abstract IEnumerator<Wait> OnLeave();

    /// <summary>When the application closes in this mode. The mode's world is left as it stands.</summary>
    public virtual void OnExit()
    {
    }
}
