namespace Tarnwick.Publisher;

/// <summary>The arguments of a level event. The two texts and the number are the game's to fill.</summary>
public sealed record LevelReport
{
    public string Tag { get; init; } = "";
    public int Level { get; init; }
    public int Score { get; init; }
    public string Text1 { get; init; } = "";
    public int Number { get; init; }
    public string Text2 { get; init; } = "";
    public string Context { get; init; } = "";
}
