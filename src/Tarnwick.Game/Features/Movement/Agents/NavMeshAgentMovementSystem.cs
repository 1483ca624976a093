/*
 * Pushes ResultSpeed into the agent once at start and again every frame, and in return records the
 * agent's measured velocity as Movable.ActualSpeed.
 */
namespace Tarnwick.Game;

/// <summary>Hands each agent its entity's speed and destination.</summary>
public sealed class NavMeshAgentMovementSystem : IEcsInitSystem, IEcsRunSystem
{
    private readonly EcsQuery<Movable, NavMeshAgentMovement> query = null!;
    private readonly EcsPool<Movable> movables = null!;
    private readonly EcsPool<NavMeshAgentMovement> movements = null!;

    public void Init()
    {
        foreach (var entity in query)
            movements.Get(entity).NavMeshAgent.Speed = movables.Get(entity).ResultSpeed;
    }

    public void Run()
    {
        foreach (var entity in query)
        {
            ref var movable = ref movables.Get(entity);
            var (agent, destination) = movements.Get(entity);
            movable.ActualSpeed = agent.Velocity.Length();
            agent.Speed = movable.ResultSpeed;
            // An agent that is not running is given no destination; the component keeps it, null
            // included, until a frame finds the agent running.
            if (agent.IsRunning)
                agent.Destination = destination;
        }
    }
}
