namespace Tarnwick.Game;

/// <summary>A merge of one or more full slots, from its start until its end has been heard.</summary>
public struct Merge
{
    public PackedEntity[] MergedSlotsEntities;
}

/// <summary>A merge has begun.</summary>
public struct MergeStartedEvent;

/// <summary>On a <see cref="Merge"/> whose slots have all finished.</summary>
public struct MergeEndedEvent;

/// <summary>Asks to merge whatever is ready.</summary>
public struct TryMergeCoinsRequest;
