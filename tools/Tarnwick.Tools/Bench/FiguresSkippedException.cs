namespace Tarnwick.Tools;

/// <summary>Figures that cannot be measured on this machine, and why.</summary>
internal sealed class FiguresSkippedException(string[] names, string reason) : Exception(reason)
{
    public string[] Names => names;
}
