namespace Tarnwick.Game;

/// <summary>Lets an agent steer the entity to a destination; without one it stands still.</summary>
public record struct NavMeshAgentMovement(SteeringAgent NavMeshAgent, Vector3? Destination = null);

/// <summary>Takes the agent of its own object, and puts it in charge at every binding.</summary>
public sealed class NavMeshAgentMovementProvider : MonoProvider<NavMeshAgentMovement>
{
    public override void Prepare(HybridEntity hybridEntity)
    {
        Component.NavMeshAgent = Object.Get<SteeringAgent>();
        base.Prepare(hybridEntity);
    }

    public override void AddComponentToEntity(HybridEntity hybridEntity)
    {
        var agent = Component.NavMeshAgent;
        agent.IsEnabled = agent.UpdatesPosition = agent.UpdatesRotation = true;
        base.AddComponentToEntity(hybridEntity);
    }
}
