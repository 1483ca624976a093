namespace Tarnwick.Engine;

/// <summary>The pictures that particles can have without a sprite.</summary>
public enum ParticleLook
{
    Dot,
    Glow,
    Spark,
    Ring,
    Shard,

    /// <summary>A slip of paper that flutters as it spins.</summary>
    Confetti,
}

/// <summary>Where particles are born and which way they leave.</summary>
public enum EmitterShape
{
    /// <summary>Outwards in every direction.</summary>
    Sphere,

    /// <summary>Outwards in the xy plane, which is that of a canvas.</summary>
    Circle,

    /// <summary>Outwards in the xz plane, which is that of the board.</summary>
    GroundCircle,

    /// <summary>From anywhere in a box, along the effect's direction.</summary>
    Box,
}

/// <summary>The ends between which each particle draws its own value. Write <c>(1, 2)</c>, or <c>1</c> for no chance.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) ends) => new(ends.Min, ends.Max);
}

/// <summary>The recipe of a particle effect, in the units and axes of the emitter's object: under a canvas, canvas units.</summary>
public sealed record ParticleEffect
{
    /// <summary>How many are born at once when it starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many are born each second.</summary>
    public float Rate { get; init; }

    /// <summary>For how long <see cref="Rate"/> holds.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public float Delay { get; init; }
    public Between Life { get; init; } = 1;

    public EmitterShape Shape { get; init; }

    /// <summary>How far from the centre a round shape bears its particles.</summary>
    public Between Radius { get; init; }

    public Vector3 BoxSize { get; init; }
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>By how many degrees a particle may stray from its shape's direction.</summary>
    public float Spread { get; init; }

    public Between Speed { get; init; } = 1;

    /// <summary>Added to every particle's first velocity.</summary>
    public Vector3 Push { get; init; }

    public Vector3 Gravity { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool IsLeftBehind { get; init; }

    public ParticleLook Look { get; init; }

    /// <summary>Takes the place of <see cref="Look"/>.</summary>
    public Sprite? Sprite { get; init; }

    public bool IsAdditive { get; init; }
    public Between Size { get; init; } = 0.2f;
    public Curve SizeOverLife { get; init; } = new((0, 1));
    public Between Angle { get; init; } = (0, 360);

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>Each particle draws one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that all turn to over their life.</summary>
    public Color? EndColor { get; init; }

    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));
}
