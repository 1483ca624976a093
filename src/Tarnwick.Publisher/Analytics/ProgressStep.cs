namespace Tarnwick.Publisher;

/// <summary>What happened to a level or a stage.</summary>
public enum ProgressStep
{
    Started,
    Completed,
    Failed,
}
