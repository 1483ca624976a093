namespace Tarnwick.Game;

/// <summary>A button that the console has made for an entry.</summary>
public sealed class CheatButton : SceneComponent
{
    public required Button Button { get; init; }
    public required Label Label { get; init; }
}
