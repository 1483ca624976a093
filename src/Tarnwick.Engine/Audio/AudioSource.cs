namespace Tarnwick.Engine;

/// <summary>
/// Plays one clip at a time, with the settings that it has at the call. It keeps time by the engine's unscaled clock,
/// so it behaves alike when muted and without a device.
/// </summary>
public sealed class AudioSource : SceneComponent
{
    public const int DefaultPriority = 128;
    private const float LowestPitch = 0.01f;

    private Voice? voice;
    private double endTime;

    public AudioClip? Clip { get; set; }
    public MixerGroup? Output { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsLooped { get; set; }

    /// <summary>A lower number is more important.</summary>
    public int Priority { get; set; } = DefaultPriority;

    /// <summary>From the call, through the delay, to the clip's end.</summary>
    public bool IsPlaying => voice is not null && Now < endTime;

    private static double Now => GameEngine.Current.Clock.Unscaled;

    /// <summary>Starts the clip from its beginning. A source without a clip, or one that is not running, stays silent.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        voice = new Voice(Clip, Output, Volume, MathF.Max(Pitch, LowestPitch), IsLooped, delay);
        endTime = IsLooped ? double.PositiveInfinity : Now + delay + Clip.Length / voice.Pitch;
        Speakers.Current.Start(voice);
    }

    public void Stop()
    {
        // A device runs a little behind the clock, so a clip that has had its time is left to ring out.
        if (IsPlaying)
            Speakers.Current.Stop(voice!);
        voice = null;
    }

    protected override void OnDisable() => Stop();
}
