namespace Tarnwick.Game;

/// <summary>Whether a snapshot is repaired before it is built.</summary>
public enum CoinsValidationPolicy
{
    None = 0,
    Validating = 10,
    NotValidating = 20,
}
