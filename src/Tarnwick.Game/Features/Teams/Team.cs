namespace Tarnwick.Game;

/// <summary>The sides that an entity may be on.</summary>
public enum TeamId
{
    None = 0,
    Player = 10,
    Enemy = 20,
}

/// <summary>The entity's side.</summary>
public record struct Team(TeamId Id);
