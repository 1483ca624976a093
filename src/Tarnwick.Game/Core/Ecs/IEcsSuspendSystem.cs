namespace Tarnwick.Game;

/// <summary>A system that hears when the application is paused.</summary>
public interface IEcsSuspendSystem : IEcsSystem
{
    void Suspend();
}

/// <summary>A system that hears when the application is resumed.</summary>
public interface IEcsResumeSystem : IEcsSystem
{
    void Resume();
}
