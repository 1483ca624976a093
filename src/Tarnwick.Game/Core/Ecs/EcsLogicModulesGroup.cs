using System.Reflection;

namespace Tarnwick.Game;

/// <summary>Game rules that systems and other modules call directly.</summary>
public interface IEcsLogicModule;

/// <summary>A set of logic modules, each declared as a public field.</summary>
public abstract class EcsLogicModulesGroup
{
    /// <summary>In order of declaration, as the fields stood when this was first read.</summary>
    public IReadOnlyList<IEcsLogicModule> DeclaredModules => field ??=
    [
        .. GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(member => member.FieldType.IsAssignableTo(typeof(IEcsLogicModule)))
            .OrderBy(member => member.MetadataToken)
            .Select(member => member.GetValue(this))
            .OfType<IEcsLogicModule>(),
    ];
}
