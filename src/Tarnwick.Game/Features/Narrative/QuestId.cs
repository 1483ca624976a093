namespace Tarnwick.Game;

/// <summary>The profile keeps a list of finished quests; the game defines none.</summary>
public enum QuestId
{
    None = 0,
}
