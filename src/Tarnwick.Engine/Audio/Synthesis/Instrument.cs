namespace Tarnwick.Engine;

/// <summary>One fading part of an instrument's sound.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Gain">Its level at the note's start.</param>
/// <param name="Decay">Seconds in which it falls to about a third.</param>
/// <param name="NoiseWidth">With 0 it is a pure tone; otherwise it is a band of noise, this wide relative to its frequency.</param>
public sealed record Overtone(float Ratio, float Gain, float Decay, float NoiseWidth = 0);

/// <summary>A timbre: overtones under one envelope, which begins and ends at silence so that no note clicks.</summary>
public sealed class Instrument
{
    private const float AudibleDecays = 6;
    private const float HighestFrequency = 14_000;

    public required Overtone[] Overtones { get; init; }
    public float Attack { get; init; } = 0.002f;
    public float Release { get; init; } = 0.02f;

    /// <summary>A held instrument is released when its note ends; any other is struck and rings out.</summary>
    public bool IsHeld { get; init; }

    /// <summary>Semitones off its pitch at which a note begins.</summary>
    public float Glide { get; init; }

    /// <summary>Seconds in which the glide falls to about a third.</summary>
    public float GlideTime { get; init; } = 0.03f;

    /// <summary>Depth in semitones.</summary>
    public float Vibrato { get; init; }

    public float VibratoRate { get; init; } = 5;

    internal float[] Play(float frequency, float hold)
    {
        var length = (IsHeld ? hold : Overtones.Max(overtone => overtone.Decay) * AudibleDecays) + Release;
        var samples = new float[Synthesiser.FramesIn(length)];
        var pitches = PitchCurve(frequency, samples.Length);
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * frequency < HighestFrequency))
        {
            if (overtone.NoiseWidth > 0)
                AddNoise(samples, pitches, overtone);
            else
                AddTone(samples, pitches, overtone);
        }

        for (var i = 0; i < samples.Length; i++)
            samples[i] *= Synthesiser.Ramp(i, Attack) * Synthesiser.Ramp(samples.Length - 1 - i, Release);
        return samples;
    }

    /// <summary>The note's frequency at each sample, in cycles per sample.</summary>
    private float[] PitchCurve(float frequency, int count)
    {
        var pitches = new float[count];
        Array.Fill(pitches, frequency / Synthesiser.SampleRate);
        if (Glide == 0 && Vibrato == 0)
            return pitches;

        for (var i = 0; i < count; i++)
        {
            var time = (float)i / Synthesiser.SampleRate;
            var semitones = Glide * MathF.Exp(-time / GlideTime) + Vibrato * MathF.Sin(MathF.Tau * VibratoRate * time);
            pitches[i] *= float.Exp2(semitones / 12);
        }

        return pitches;
    }

    private static void AddTone(float[] samples, float[] pitches, Overtone overtone)
    {
        var (level, fall, phase) = (overtone.Gain, FallPerSample(overtone), 0f);
        for (var i = 0; i < samples.Length && IsAudible(level); i++, level *= fall)
        {
            samples[i] += level * MathF.Sin(MathF.Tau * phase);
            phase += pitches[i] * overtone.Ratio;
            phase -= MathF.Floor(phase);
        }
    }

    // White noise through a state-variable band-pass filter. The seed is the note's own, so a clip is the same at every run.
    private static void AddNoise(float[] samples, float[] pitches, Overtone overtone)
    {
        var random = new Random((int)(pitches[0] * overtone.Ratio * Synthesiser.SampleRate));
        var (level, fall, band, low) = (overtone.Gain, FallPerSample(overtone), 0f, 0f);
        for (var i = 0; i < samples.Length && IsAudible(level); i++, level *= fall)
        {
            var tuning = MathF.Tan(MathF.PI * MathF.Min(pitches[i] * overtone.Ratio, HighestFrequency / Synthesiser.SampleRate));
            var white = random.NextSingle() * 2 - 1;
            var passed = (band + tuning * (white - low)) / (1 + tuning * (tuning + overtone.NoiseWidth));
            band = 2 * passed - band;
            low += 2 * tuning * passed;

            // A narrow or low band lets little through; this keeps a gain of 1 about as loud as a tone's.
            samples[i] += level * passed * MathF.Sqrt(overtone.NoiseWidth / tuning);
        }
    }

    private static float FallPerSample(Overtone overtone) => MathF.Exp(-1 / (overtone.Decay * Synthesiser.SampleRate));

    private static bool IsAudible(float level) => level > 1e-5f;
}
