namespace Tarnwick.Engine;

/// <summary>A named motion that runs through a text. A letter holds the first pose before its turn and the last one after it.</summary>
/// <param name="Duration">Seconds for one letter.</param>
/// <param name="Pose">The pose at a letter's progress, from 0 to 1.</param>
public sealed record TextEffect(string Name, float Duration, Func<float, LetterPose> Pose)
{
    /// <summary>Seconds from one letter's start to the next one's.</summary>
    public float Stagger { get; init; } = 0.03f;

    /// <summary>A manual effect waits to be started; any other starts with its component and at every refresh.</summary>
    public bool IsManual { get; init; } = true;

    public bool Loops { get; init; }

    /// <summary>Letters grow from nothing, a little past their size.</summary>
    public static TextEffect PopIn(string name, float duration = 0.3f) => new(name, duration, t => new LetterPose(Scale: Overshoot(t)));

    /// <summary>Letters swell, then shrink to nothing and stay away.</summary>
    public static TextEffect PopOut(string name, float duration = 0.2f) =>
        new(name, duration, t => new LetterPose(Scale: Overshoot(1 - t)));

    /// <summary>Letters jump by <paramref name="height"/> ems and land.</summary>
    public static TextEffect Hop(string name, float duration = 0.35f, float height = 0.3f) =>
        new(name, duration, t => new LetterPose(Rise: height * Arch(t)));

    /// <summary>Letters swell by <paramref name="amount"/> of their size and settle.</summary>
    public static TextEffect Swell(string name, float duration = 0.35f, float amount = 0.4f) =>
        new(name, duration, t => new LetterPose(Scale: 1 + amount * Arch(t)));

    internal LetterPose PoseAt(float time, int letter)
    {
        var progress = (time - letter * Stagger) / Duration;
        return Pose(Loops ? Mathf.Repeat(progress, 1) : Mathf.Clamp01(progress));
    }

    private static float Arch(float t) => 4 * t * (1 - t);

    private static float Overshoot(float t) => t + Arch(t) * t;
}
