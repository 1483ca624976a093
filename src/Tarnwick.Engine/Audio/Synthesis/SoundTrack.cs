namespace Tarnwick.Engine;

/// <summary>A note of a track; times are seconds.</summary>
public readonly record struct Note(float Frequency, float Start, float Hold, float Gain);

/// <summary>One instrument's line in a recipe, written on a grid of equal steps.</summary>
public sealed class SoundTrack
{
    private const string Rest = ".";
    private const string Tie = "-";
    private const string Scale = "C D EF G A B";

    /// <summary>A name from the instrument file.</summary>
    public required string Instrument { get; init; }

    /// <summary>
    /// One word a step: a pitch ("C5", "F#4", "Bb3"), a chord ("C4+E4+G4"), "." for a rest, or "-" to hold the word before.
    /// Bar lines ("|") and the division into strings are only for the eye.
    /// </summary>
    public required string[] Notes { get; init; }

    public float Gain { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    public float Start { get; init; }
    public float Step { get; init; } = 0.1f;

    /// <summary>The part of a step by which every second step comes late.</summary>
    public float Swing { get; init; }

    /// <summary>Each step's loudness relative to the step before.</summary>
    public float Swell { get; init; } = 1;

    /// <summary>How often the line is played.</summary>
    public int Times { get; init; } = 1;

    public IEnumerable<Note> ReadNotes()
    {
        var line = string.Join(' ', Notes).Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries);
        string[] words = [.. Enumerable.Repeat(line, Times).SelectMany(word => word)];
        for (var i = 0; i < words.Length; i++)
        {
            if (words[i] is Rest or Tie)
                continue;

            var start = Start + (i + i % 2 * Swing) * Step;
            var steps = 1 + words.Skip(i + 1).TakeWhile(word => word == Tie).Count();
            foreach (var pitch in words[i].Split('+'))
                yield return new Note(FrequencyOf(pitch), start, steps * Step, Gain * MathF.Pow(Swell, i));
        }
    }

    private static float FrequencyOf(string pitch)
    {
        if (pitch is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException($"'{pitch}' is not a pitch such as C5, F#4 or Bb3.");

        var accidental = pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        var semitonesFromA4 = Scale.IndexOf(pitch[0]) - Scale.IndexOf('A') + accidental + 12 * (pitch[^1] - '4');
        return 440 * MathF.Pow(2, semitonesFromA4 / 12f);
    }
}
