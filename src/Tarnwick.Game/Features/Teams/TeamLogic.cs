namespace Tarnwick.Game;

/// <summary>Who is on whose side. An entity without a <see cref="Team"/> is on nobody's.</summary>
public sealed class TeamLogic : IEcsLogicModule
{
    private readonly EcsPool<Team> teams = null!;

    public bool IsTeamHasMembers(EcsFilter filter, TeamId teamId) => filter.Any(entity => IsInTeam(entity, teamId));

    public bool IsSameTeam(int entity1, int entity2) => teams.TryGet(entity1, out var team) && IsInTeam(entity2, team.Id);

    public bool IsInTeam(int entity, TeamId teamId) => teams.TryGet(entity, out var team) && team.Id == teamId;
}
