namespace Tarnwick.Engine;

/// <summary>How a tween's progress follows its time: an <see cref="Ease"/>, a <see cref="Curve"/> or an overshoot.</summary>
public readonly struct Easing
{
    private const float BackPull = 1.70158f;

    // The enumeration lists each family as out, in, in-out.
    private const int FamilySize = 3;

    private readonly Ease ease;
    private readonly float extraPull;
    private readonly Curve? curve;

    private Easing(Ease ease, float extraPull, Curve? curve) => (this.ease, this.extraPull, this.curve) = (ease, extraPull, curve);

    public static implicit operator Easing(Ease ease) => new(ease, 0, null);

    public static implicit operator Easing(Curve curve) => new(default, 0, curve);

    /// <summary>Runs past the end and settles back. Strength 1 is <see cref="Ease.OutBack"/>; 0 does not overshoot.</summary>
    public static Easing Overshoot(float strength) => new(Ease.OutBack, (strength - 1) * BackPull, null);

    public float Evaluate(float t)
    {
        if (curve is not null)
            return curve.Evaluate(t);
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Mathf.Clamp01(t);

        return ((int)ease % FamilySize) switch
        {
            0 => 1 - EaseIn(1 - t),
            1 => EaseIn(t),
            _ => t < 0.5f ? EaseIn(2 * t) / 2 : 1 - EaseIn(2 - 2 * t) / 2,
        };
    }

    private float EaseIn(float t) => (ease - (int)ease % FamilySize) switch
    {
        Ease.OutQuad => t * t,
        Ease.OutCubic => t * t * t,
        Ease.OutQuart => t * t * t * t,
        Ease.OutQuint => t * t * t * t * t,
        Ease.OutSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.OutExpo => MathF.Pow(2, 10 * t - 10),
        Ease.OutCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.OutBack => t * t * (t + (BackPull + extraPull) * (t - 1)),
        Ease.OutElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
        _ => 1 - Bounce(1 - t),
    };

    // A fall and three ever lower hops, all arcs of one parabola.
    private static float Bounce(float t)
    {
        var x = t * 2.75f;
        var (apex, height) = x switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (x - apex) * (x - apex);
    }
}
