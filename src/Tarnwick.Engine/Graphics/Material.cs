namespace Tarnwick.Engine;

/// <summary>How a surface meets what is already drawn.</summary>
public enum Blend
{
    Opaque,
    Transparent,

    /// <summary>Adds its light: glows and sparks.</summary>
    Additive,
}

/// <summary>The look of a surface. It may be shared; what varies at run time lies on the <see cref="Renderer"/>.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>Multiplies the vertex colours and the texture.</summary>
    public Color Color { get; init; } = Color.White;

    public Sprite? Texture { get; init; }

    /// <summary>How often the texture repeats.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    /// <summary>Added after lighting.</summary>
    public Color Emission { get; init; } = Color.Black;

    /// <summary>The strength of the highlight, from 0 to 1.</summary>
    public float Gloss { get; init; } = 0.3f;

    public Blend Blend { get; init; }

    /// <summary>Shows its colours as they are.</summary>
    public bool IsUnlit { get; init; }

    public bool IsTwoSided { get; init; }
}
