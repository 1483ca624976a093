using System.Threading;

namespace Tarnwick.Engine;

/// <summary>Mixes an engine's voices into one signal that never clips. Only <see cref="Fill"/> is for another thread.</summary>
public sealed class Mixdown
{
    public const float Ceiling = 0.95f;
    private const float LimiterRecovery = 1 / (0.15f * Synthesiser.SampleRate);

    private readonly Lock gate = new();
    private readonly List<Playhead> playheads = [];
    private readonly ClipLibrary clips;
    private float limiterGain = 1;

    public Mixdown(Speakers speakers, ClipLibrary clips)
    {
        this.clips = clips;
        speakers.Started += Start;
        speakers.Stopped += Stop;
    }

    /// <summary>Once a frame: passes on the mixer's levels and lets go of the voices that have ended.</summary>
    public void Update()
    {
        lock (gate)
        {
            for (var i = playheads.Count - 1; i >= 0; i--)
            {
                var playhead = playheads[i];
                playhead.FollowMixer();
                var fault = playhead.Fault;
                if (fault is not null)
                    Log.Error(fault.Message);
                if (fault is not null || playhead.IsFinished)
                    playheads.RemoveAt(i);
            }
        }
    }

    /// <summary>Writes the next frames of the signal.</summary>
    public void Fill(Span<Vector2> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var playhead in playheads)
                playhead.AddTo(output);
        }

        // When a whole board of coins sounds at once, the sum is turned down at once and comes back slowly.
        foreach (ref var frame in output)
        {
            var loudness = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain = MathF.Min(float.Lerp(limiterGain, 1, LimiterRecovery), Ceiling / MathF.Max(loudness, Ceiling));
            frame *= limiterGain;
        }
    }

    private void Start(Voice voice)
    {
        var playhead = new Playhead(voice, clips.Get(voice.Clip.Name));
        lock (gate)
            playheads.Add(playhead);
    }

    private void Stop(Voice voice)
    {
        lock (gate)
            playheads.Find(playhead => ReferenceEquals(playhead.Voice, voice))?.Stop();
    }
}
