namespace Tarnwick.Game;

/// <summary>A lower number is more important.</summary>
public enum SoundChannelPriority
{
    None = 0,
    MustPlay = 80,
    Important = 100,
    Regular = 128,
}

/// <summary>How one sound id is played. Times are seconds.</summary>
public sealed class Sound
{
    /// <summary>A delay or cooldown up to this long counts as none.</summary>
    public const float NegligibleTime = 0.0001f;

    public required string Name { get; init; }
    public required int Id { get; init; }
    public SoundChannelPriority Priority { get; init; } = SoundChannelPriority.Regular;

    /// <summary>For this long after a start, no world source may start the sound again.</summary>
    public float Cooldown { get; init; }

    public bool IsRandomPitch { get; init; }
    public float Volume { get; init; } = 1;
    public float Delay { get; init; }
    public bool IsLooped { get; init; }

    /// <summary>The sound may play on several channels of one source at once.</summary>
    public bool IsNotUniqueChannel { get; init; }

    /// <summary>How far the pitch climbs with each step of a run.</summary>
    public float PitchStep { get; init; }

    /// <summary>One is drawn at random for each play.</summary>
    public required AudioClip[] AudioClipVariants { get; init; }

    /// <summary>Whether this sound may take a busy source from what it is playing.</summary>
    public bool Outranks(AudioSource source) => Priority != SoundChannelPriority.Regular && source.Priority > (int)Priority;
}
