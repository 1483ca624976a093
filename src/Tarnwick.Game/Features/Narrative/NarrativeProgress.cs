using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>How far the tutorial has come. The game works on the sets; the lists are their saved form.</summary>
public sealed class NarrativeProgress
{
    public List<QuestId> CompletedQuestsIdsList = [];
    public List<SequenceId> CompletedSequencesIdsList = [];
    public bool IsNarrativeChainInProgress;

    [JsonIgnore]
    public HashSet<QuestId> CompletedQuestsIds { get; } = [];

    [JsonIgnore]
    public HashSet<SequenceId> CompletedSequencesIds { get; } = [];

    /// <summary>The running sequence. It belongs to the mode's scene, and is gone with it.</summary>
    [JsonIgnore]
    public NarrativeSequence? ActiveSequence { get => field is { Object.Exists: true } ? field : null; set; }

    /// <summary>The running action of <see cref="ActiveSequence"/>, or -1 before its first.</summary>
    [JsonIgnore]
    public int CurrentActionIndex { get; set; }
}
