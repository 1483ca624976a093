namespace Tarnwick.Game;

/// <summary>The backdrop behind the board.</summary>
public struct Background
{
    public Backdrop Backdrop;
}
