using System.Threading.Tasks;

namespace Tarnwick.Engine;

/// <summary>Runs code once on a worker only so that the runtime compiles it there, before the frame that first needs it.</summary>
/// <remarks>Meant for library code that no ahead-of-time compile can hold, such as the runtime's generic collections over the
/// game's own types. What it runs must touch nothing but what it makes itself. A failure is left for the real use to meet.</remarks>
public static class WarmUp
{
    public static void Aside(Action rehearsal) => Task.Run(() =>
    {
        try
        {
            rehearsal();
        }
        catch (Exception)
        {
        }
    });
}
