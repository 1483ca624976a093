namespace Tarnwick.Game;

/// <summary>An injected object that owns further objects which need injection.</summary>
public interface IInjectionTargetsProvider
{
    IEnumerable<object> GetInjectionTargets();
}
