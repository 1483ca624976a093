namespace Tarnwick.Game;

/// <summary>The player's side of the current race.</summary>
public sealed class TournamentSaveContent
{
    public int LeaderboardDifficult = -1;
    public int StartPlayerLevel = -1;
    public PlayerProgressData PlayerProgressData = new();
}
