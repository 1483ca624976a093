using System.Threading.Tasks;

namespace Tarnwick.Engine;

/// <summary>A voice's way through its clip. Its level follows every change within a few milliseconds, so none clicks.</summary>
internal sealed class Playhead(Voice voice, Task<Vector2[]> clip)
{
    private const float LevelEasing = 1 / (0.004f * Synthesiser.SampleRate);
    private const float Inaudible = 1e-5f;

    private int framesToWait = Synthesiser.FramesIn(voice.Delay);
    private double position;
    private float level = voice.Gain;
    private float targetLevel = voice.Gain;
    private bool isStopped;

    public Voice Voice => voice;
    public Exception? Fault => clip.Exception?.InnerException;
    public bool IsFinished { get; private set; }

    /// <summary>Reads the engine's clock, so it belongs on the game's thread.</summary>
    public void FollowMixer() => targetLevel = isStopped ? 0 : voice.Gain;

    public void Stop() => (isStopped, targetLevel) = (true, 0);

    /// <summary>A clip that is still being rendered starts when it is ready.</summary>
    public void AddTo(Span<Vector2> output)
    {
        IsFinished |= isStopped && (position == 0 || level == 0);
        var wait = Math.Min(framesToWait, output.Length);
        framesToWait -= wait;
        if (IsFinished || !clip.IsCompletedSuccessfully)
            return;

        var frames = clip.Result;
        for (var i = wait; i < output.Length && !IsFinished; i++)
        {
            level = MathF.Abs(targetLevel - level) < Inaudible ? targetLevel : float.Lerp(level, targetLevel, LevelEasing);
            var index = (int)position;
            output[i] += Vector2.Lerp(frames[index], frames[(index + 1) % frames.Length], (float)(position - index)) * level;

            position += voice.Pitch;
            if (position < frames.Length)
                continue;

            position %= frames.Length;
            IsFinished = !voice.IsLooped;
        }
    }
}
