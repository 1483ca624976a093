namespace Tarnwick.Game;

/// <summary>What can happen to a board object. Its template decides how that looks and sounds.</summary>
public enum FeedbackEffectId
{
    None = 0,
    Land = 100,
    RewardLand = 110,

    /// <summary>A key has reached its cage.</summary>
    ReadyToUse = 150,

    Launch = 190,

    /// <summary>The new coin of a merge is shown.</summary>
    Appear = 200,

    /// <summary>The coins of a slot ripple one after another.</summary>
    WaveRaise = 250,

    /// <summary>A move is refused.</summary>
    Mistake = 260,

    /// <summary>A coin leaves a board that has been won.</summary>
    ReplaceCoinOld = 300,

    /// <summary>A coin takes the place of a boxed or frozen one.</summary>
    ReplaceCoinNew = 310,

    MergeCollapse = 320,

    /// <summary>A coin is packed into a box.</summary>
    HideCoin = 400,

    BecameUncovered = 460,
    Hit = 500,

    /// <summary>A piece of ice breaks off.</summary>
    PieceDestroy = 520,

    Destroy = 700,
    Stop = 1000,
}
