namespace Tarnwick.Game;

/// <summary>A switch of mode, from its request until its cover is gone.</summary>
internal sealed record GameModeSwitch(GameMode GameMode, TransitionMode TransitionMode, Action? MainAction, LoadingPayload? LoadingPayload)
{
    public GameMode FromGameMode { get; set; }

    /// <summary>The cover, once it is on screen.</summary>
    public Transition? Transition { get; set; }
}
