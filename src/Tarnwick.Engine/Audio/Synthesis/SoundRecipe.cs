namespace Tarnwick.Engine;

/// <summary>A small score from which a clip is synthesised.</summary>
public sealed class SoundRecipe
{
    /// <summary>Seconds.</summary>
    public required float Length { get; init; }
}
