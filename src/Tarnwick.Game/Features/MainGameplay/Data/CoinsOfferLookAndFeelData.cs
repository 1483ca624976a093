/*
 * Holds only settings, each fixed once the object is built. Apart from the spawn rotation, a value
 * that is not supplied is the default of its type, so left-out times, speeds and scales are zero.
 */
namespace Tarnwick.Game;

/// <summary>How the offer's box flies in, hovers, lands and loses its lid.</summary>
public sealed class CoinsOfferLookAndFeelData
{
    public Vector3 SpawnOffset { get; init; }
    /// <summary>
    /// Set explicitly because a default quaternion is all zeros, which is not a rotation.
    /// </summary>
    public Quaternion SpawnRotation { get; init; } = Quaternion.Identity;
    public float ScaleOnSpawnDuration { get; init; }
    public Ease ScaleOnSpawnEase { get; init; }

    public Vector3 TargetOffset { get; init; }
    public float DelayBeforeMovement { get; init; }
    public Ease RotationEase { get; init; }
    /// <summary>
    /// A speed, where phase 2 has a duration: the time this leg takes depends on its length.
    /// </summary>
    public float Phase1MovementSpeed { get; init; }
    public Ease Phase1MovementEase { get; init; }
    public Vector3 SuspendedOffset { get; init; }

    public float DelayBeforePhase2 { get; init; }
    public float Phase2MovementDuration { get; init; }
    public Ease Phase2MovementEase { get; init; }

    /// <summary>
    /// Only X and Z have a factor here; there is none for the box's height.
    /// </summary>
    public float BoxScaleXWhenLowCoins { get; init; }
    public float BoxScaleZWhenLowCoins { get; init; }
    public float ScaleOnLand { get; init; }
    public float ScaleOnLandDuration { get; init; }
    public Ease ScaleOnLandEase1 { get; init; }
    public Ease ScaleOnLandEase2 { get; init; }

    public float CoinsScaleDuration { get; init; }
    public Ease CoinsScaleEase { get; init; }
    public float CoinsScaleStartDelay { get; init; }

    public float DelayBoxLibMovement { get; init; }
    public Vector3 BoxLibOffset { get; init; }
    public float BoxLibMovementDuration { get; init; }
    public Ease BoxLibMovementEase { get; init; }
    public float BoxLibScaleDuration { get; init; }
    public Ease BoxLibScaleEase { get; init; }

    public Vector3 AdsUiOffset { get; init; }
}
