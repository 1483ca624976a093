/*
 * Renders a recipe by adding the notes of all its tracks into one buffer, then applies room, fade
 * and level to the sum, in that order. Levelling comes last because the earlier steps change the
 * peak. Each render fills its own buffer and reverb and only reads the instruments, and unusable
 * notes end it with a FormatException.
 */
namespace Tarnwick.Engine;

/// <summary>Turns recipes into stereo frames (x is left). It needs no engine, so it may work on any thread.</summary>
public sealed class Synthesiser(IReadOnlyDictionary<string, Instrument> instruments)
{
    public const int SampleRate = 48_000;
    private const float FadedPart = 0.25f;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <exception cref="FormatException">The recipe names an unknown instrument or pitch, or a note lies beyond its end.</exception>
    public Vector2[] Render(SoundRecipe recipe)
    {
        var frames = new Vector2[FramesIn(recipe.Length)];
        foreach (var track in recipe.Tracks)
            AddTrack(frames, track, recipe.IsLoop);

        if (recipe.Room > 0)
            AddRoom(frames, recipe);
        if (!recipe.IsLoop)
            FadeOut(frames, recipe.Length * FadedPart);
        Normalise(frames, recipe.Peak);
        return frames;
    }

    /// <summary>Rises smoothly from 0 at frame 0 to 1 after <paramref name="seconds"/>.</summary>
    internal static float Ramp(int frame, float seconds)
    {
        // The added 1 keeps the divisor above zero: with 0 seconds, frame 0 still gives 0 and
        // frame 1 already gives 1.
        var t = MathF.Min(frame / (seconds * SampleRate + 1), 1);
        return t * t * (3 - 2 * t);
    }

    private void AddTrack(Vector2[] frames, SoundTrack track, bool isLoop)
    {
        if (!instruments.TryGetValue(track.Instrument, out var instrument))
            throw new FormatException($"there is no instrument '{track.Instrument}'.");

        // The squares of both sides add up to 2 at any pan: 0 gives (1, 1), and 1 gives (0, 1.41).
        var balance = Vector2.SquareRoot(new Vector2(1 - track.Pan, 1 + track.Pan));
        // Equal notes share one rendering. A struck instrument ignores the hold, so its notes are
        // grouped by frequency alone.
        foreach (var alike in track.ReadNotes().GroupBy(note => (note.Frequency, Hold: instrument.IsHeld ? note.Hold : 0)))
        {
            var samples = instrument.Play(alike.Key.Frequency, alike.Key.Hold);
            foreach (var note in alike)
                AddNote(frames, samples, FramesIn(note.Start), balance * note.Gain, isLoop);
        }
    }

    private static void AddNote(Vector2[] frames, float[] samples, int start, Vector2 gain, bool isLoop)
    {
        if (start >= frames.Length)
            throw new FormatException($"a note begins at {(float)start / SampleRate} s, after the clip's end.");

        // In a loop the modulo below wraps the tail round to the beginning, more than once if need
        // be; elsewhere it is cut off.
        var count = isLoop ? samples.Length : Math.Min(samples.Length, frames.Length - start);
        for (var i = 0; i < count; i++)
            frames[(start + i) % frames.Length] += gain * samples[i];
    }

    private static void AddRoom(Vector2[] frames, SoundRecipe recipe)
    {
        var reverb = new Reverb();

        // A loop begins in a room that still rings with its end.
        if (recipe.IsLoop)
        {
            // These answers are dropped; the pass only fills the delay lines.
            foreach (var frame in frames.AsSpan(Math.Max(0, frames.Length - FramesIn(Reverb.Memory))))
                reverb.Answer(frame);
        }

        foreach (ref var frame in frames.AsSpan())
            frame += reverb.Answer(frame) * recipe.Room;
    }

    private static void FadeOut(Vector2[] frames, float seconds)
    {
        // Counts back from the last frame, which becomes silent. A clip of 2 s fades over its last
        // 0.5 s.
        for (var i = 0; i < FramesIn(seconds); i++)
            frames[^(i + 1)] *= Ramp(i, seconds);
    }

    private static void Normalise(Vector2[] frames, float peak)
    {
        // The small floor avoids a division by zero for a silent clip.
        var loudest = new Vector2(1e-6f);
        foreach (var frame in frames)
            loudest = Vector2.Max(loudest, Vector2.Abs(frame));

        var scale = peak / MathF.Max(loudest.X, loudest.Y);
        foreach (ref var frame in frames.AsSpan())
            frame *= scale;
    }
}
