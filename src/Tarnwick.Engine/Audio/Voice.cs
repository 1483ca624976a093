namespace Tarnwick.Engine;

/// <summary>One playing of a clip.</summary>
public sealed record Voice(AudioClip Clip, MixerGroup? Group, float Volume, float Pitch, bool IsLooped, float Delay)
{
    /// <summary>The factor on the clip's samples at this moment.</summary>
    public float Gain => Volume * (Group?.Gain ?? 1);
}
