namespace Tarnwick.Game;

/// <summary>A place on the HUD that icons can fly to.</summary>
public interface ICollectedHudElement
{
    bool IsHidden { get; }

    /// <summary>What the icons aim at.</summary>
    Transform FlyTransform { get; }

    /// <summary>A whole flight has landed.</summary>
    void PlayCollectedAnimation();

    /// <summary>One booster, or one icon without value, has landed.</summary>
    void PlayStepCollectedAnimation();
}

/// <summary>A counter that can be frozen, so that it does not run ahead of the icons.</summary>
public interface ICollectCurrencyHudElement : ICollectedHudElement
{
    /// <summary>With the first freeze the counter stops following the real amount.</summary>
    void EnableFakeCounter(object sender);

    /// <summary>When no freeze is left the counter shows the real amount again.</summary>
    void DisableFakeCounter(object sender);

    /// <summary>Adds to the amount shown.</summary>
    void ManualUpdate(int additionalValue);
}

/// <summary>The booster bar, whose items are where boosters fly.</summary>
public interface IBoosterCollectTargets
{
    ICollectedHudElement? FindCollectTarget(BoosterType boosterType);
}
