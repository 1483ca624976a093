namespace Tarnwick.Game;

/// <summary>Whether a cover spoils a stack for merging. Covers are ignored unless they are ruled out.</summary>
[Flags]
public enum SlotMergeCheckOptions
{
    None = 0,
    CoveredNotAllowed = 1,
    CoveredAllowed = 2,
}
