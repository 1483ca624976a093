namespace Tarnwick.Engine;

/// <summary>A small score from which a clip is synthesised.</summary>
public sealed class SoundRecipe
{
    /// <summary>Seconds.</summary>
    public required float Length { get; init; }

    /// <summary>The clip is scaled so that its loudest sample has this level, where 1 is full scale.</summary>
    public required float Peak { get; init; }

    /// <summary>What rings past the end of a loop is heard at its beginning; any other clip fades out.</summary>
    public bool IsLoop { get; init; }

    /// <summary>How much reverberation is added, from 0 to 1.</summary>
    public float Room { get; init; }

    public required SoundTrack[] Tracks { get; init; }
}
