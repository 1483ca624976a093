namespace Tarnwick.Engine;

/// <summary>How an effect displaces one letter from where it was set.</summary>
/// <param name="Rise">Upwards, in ems.</param>
/// <param name="Degrees">Counter-clockwise.</param>
public readonly record struct LetterPose(float Scale = 1, float Rise = 0, float Degrees = 0)
{
    public static LetterPose Rest => new(Scale: 1);
    public static LetterPose Hidden => new(Scale: 0);

    /// <summary>Both poses at once.</summary>
    public LetterPose And(LetterPose other) => new(Scale * other.Scale, Rise + other.Rise, Degrees + other.Degrees);
}
