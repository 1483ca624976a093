namespace Tarnwick.Game;

/// <summary>The win streak has heard of this merge. Its end lingers for many frames while a won board is replaced.</summary>
public struct CountedMerge;
