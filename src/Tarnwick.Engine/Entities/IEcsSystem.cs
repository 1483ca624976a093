namespace Tarnwick.Engine;

/// <summary>A member of a system list. It takes part in the phases whose interfaces it implements.</summary>
public interface IEcsSystem;

/// <summary>Runs before any system of its list is initialised.</summary>
public interface IEcsPreInitSystem : IEcsSystem
{
    void PreInit();
}

/// <summary>Runs once, before the first pass.</summary>
public interface IEcsInitSystem : IEcsSystem
{
    void Init();
}

/// <summary>Runs in every pass of its list.</summary>
public interface IEcsRunSystem : IEcsSystem
{
    void Run();
}

/// <summary>Runs once, when its list ends; the world is still whole.</summary>
public interface IEcsDestroySystem : IEcsSystem
{
    void Destroy();
}

/// <summary>Runs after every system of its list has been destroyed.</summary>
public interface IEcsPostDestroySystem : IEcsSystem
{
    void PostDestroy();
}
