namespace Tarnwick.Game;

/// <summary>The kinds of notification hint.</summary>
public enum HintId
{
    None = 0,
    Default = 10,
}
