using System.Threading.Tasks;

namespace Tarnwick.Engine;

/// <summary>A file's text on its way to the disk.</summary>
/// <param name="flushed">Ends once the disk holds the text; fails when the disk did not take it.</param>
public sealed class DiskWrite(Task flushed)
{
    /// <summary>The disk has taken the text, or refused it: <see cref="Wait"/> no longer waits.</summary>
    public bool HasAnswered => flushed.IsCompleted;

    /// <exception cref="IOException">The disk did not take the text.</exception>
    public void Wait() => flushed.GetAwaiter().GetResult();
}
