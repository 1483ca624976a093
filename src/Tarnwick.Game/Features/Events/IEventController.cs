namespace Tarnwick.Game;

// TODO
/// <summary>One live event.</summary>
public interface IEventController
{
    UiScreenType MainScreenType { get; }
}
