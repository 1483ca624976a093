namespace Tarnwick.Game;

// TODO
/// <summary>The coin race.</summary>
public sealed class TournamentEventController : IEventController
{
    public UiScreenType MainScreenType => UiScreenType.None;

    /// <summary>Score that waits to fly to the widget.</summary>
    public int FlyCounter { get; set; }
}
