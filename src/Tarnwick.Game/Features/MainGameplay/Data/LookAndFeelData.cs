namespace Tarnwick.Game;

/// <summary>The timing and motion of coins, boards and the hammer, in seconds and world units.</summary>
public sealed class LookAndFeelData
{
    public float DisableInputOnStartDuration { get; init; }

    public float RaiseHeight { get; init; } = 1.25f;
    public float CoinsMoveWaveTotalDelay { get; init; } = 0.125f;
    public float CoinsBaseMoveDuration { get; init; } = 0.175f;
    public float CoinsMoveSpeed { get; init; } = 24;
    public float CoinsReplaceDelay { get; init; } = 0.04f;

    /// <summary>Above 0.04 a merge would outlast the save that follows it.</summary>
    public float CoinsCollapseDuration { get; init; } = 0.035f;

    public float CoinsWaveDurationPerCoin { get; init; } = 0.05f;
    public float CoinsSpawnedParabolaHeight { get; init; } = 2.5f;
    public float CoinsMovingParabolaHeight { get; init; } = 2.5f;
    public float CoinsRewardParabolaHeight { get; init; } = 2.5f;
    public float CoinsMovingTailFactor { get; init; } = 0.025f;

    /// <summary>How far behind a won board the next one waits.</summary>
    public float BoardOffsetZ { get; init; } = 15;

    public float BoardMoveTime { get; init; } = 2;
    public Ease BoardMoveEase { get; init; } = Ease.Linear;

    public Vector2 StartHammerPosition { get; init; }
    public Quaternion StartHammerRotation { get; init; } = Quaternion.Identity;
    public Vector3 ResultHammerOffset { get; init; }
    public Quaternion SwingHammerRotation { get; init; } = Quaternion.Identity;
    public Quaternion HitHammerRotation { get; init; } = Quaternion.Identity;
    public Quaternion FinalHammerRotation { get; init; } = Quaternion.Identity;
    public float BaseMoveDuration { get; init; }
    public float HammerMoveSpeed { get; init; }
    public float HammerHitDuration { get; init; }
    public float HammerFinishDuration { get; init; }
}
