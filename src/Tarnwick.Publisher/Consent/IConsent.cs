namespace Tarnwick.Publisher;

/// <summary>The player's consent to the use of their data.</summary>
public interface IConsent
{
    /// <summary>Whether consent rules apply to this player; null when that is not known.</summary>
    bool? AppliesToPlayer { get; }

    bool IsGiven { get; }

    void Revoke();
}
