namespace Tarnwick.Game;

/// <summary>Names the systems of a game mode, in the order in which they run.</summary>
public interface IEcsFeature;

/// <summary>A feature with systems that run once a frame.</summary>
public interface IEcsUpdateFeature : IEcsFeature
{
    void SetupUpdateSystems(EcsSystems systems);
}

/// <summary>A feature with systems that run late in the frame.</summary>
public interface IEcsLateUpdateFeature : IEcsFeature
{
    void SetupLateUpdateSystems(EcsSystems systems);
}

/// <summary>A feature with systems that run once a physics step.</summary>
public interface IEcsFixedUpdateFeature : IEcsFeature
{
    void SetupFixedUpdateSystems(EcsSystems systems);
}
