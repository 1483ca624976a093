using System.Threading;

namespace Tarnwick.Engine;

/// <summary>A variable that is declared static but has one value per engine: the only safe home for mutable "global" state.</summary>
/// <param name="create">Makes the value at its first use in an engine; without it the value starts as null.</param>
public sealed class EngineLocal<T>(Func<T>? create = null)
    where T : class?
{
    private readonly int index = EngineLocalIndex.Next();

    public T Value
    {
        get
        {
            var locals = GameEngine.Current.Locals;
            var value = index < locals.Length ? locals[index] : null;
            return value is null && create is not null ? Value = create() : (T)value!;
        }
        set
        {
            var engine = GameEngine.Current;
            if (index >= engine.Locals.Length)
                Array.Resize(ref engine.Locals, index * 2);
            engine.Locals[index] = value;
        }
    }
}

file static class EngineLocalIndex
{
    private static int last = -1;

    public static int Next() => Interlocked.Increment(ref last);
}
