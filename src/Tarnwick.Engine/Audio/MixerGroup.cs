namespace Tarnwick.Engine;

/// <summary>A fader shared by several sources. The current snapshot's trim is added to its volume.</summary>
public sealed class MixerGroup(string volumeParameter)
{
    /// <summary>At this level and below nothing is heard at all.</summary>
    public const float SilentDecibels = -80;

    private float trimFrom;
    private float trimTo;
    private double fadeStart;
    private float fadeLength;

    /// <summary>The name by which <see cref="AudioMixer.SetVolume"/> finds this group.</summary>
    public string VolumeParameter => volumeParameter;

    public float Decibels { get; set; }

    public float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, (Decibels + Trim) / 20);

    private float Trim => fadeLength > 0 ? Mathf.Lerp(trimFrom, trimTo, (float)(Now - fadeStart) / fadeLength) : trimTo;

    private static double Now => GameEngine.Current.Clock.Unscaled;

    internal void FadeTrim(float decibels, float seconds) => (trimFrom, trimTo, fadeStart, fadeLength) = (Trim, decibels, Now, seconds);
}
