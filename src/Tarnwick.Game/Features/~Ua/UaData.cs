namespace Tarnwick.Game;

/// <summary>The switch for builds in which promotional footage is recorded.</summary>
public sealed class UaData : DataSection
{
    public bool IsUaBuildEnabled { get; init; }
}
