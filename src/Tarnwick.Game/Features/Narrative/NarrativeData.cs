namespace Tarnwick.Game;

/// <summary>The tutorial sequences of a mode's scene.</summary>
public sealed class NarrativeData : SceneComponent
{
    /// <summary>Of two that could start, the earlier one does.</summary>
    public required NarrativeSequence[] Sequences { get; init; }

    /// <summary>Puts the sequences into a scene, with which they live and end.</summary>
    public static SceneObject Build(params NarrativeSequence[] sequences) =>
        new SceneObject("Narrative")
            .Holding(sequences.Select(sequence => new SceneObject(sequence.Id.ToString()).With(sequence)))
            .With(new NarrativeData { Sequences = sequences });
}
