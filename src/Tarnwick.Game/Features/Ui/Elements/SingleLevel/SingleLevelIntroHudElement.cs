namespace Tarnwick.Game;

/// <summary>A banner before a calendar level. A tap anywhere cuts it short.</summary>
public abstract class SingleLevelIntroHudElement : HudElementWithAnimation
{
    public required Button SkipButton { get; init; }

    public override void Show()
    {
        base.Show();
        Listen(SkipButton, () => World.NewEntityWith(new SkipSingleLevelIntroRequest()));
    }
}

/// <summary>Warns of a hard level.</summary>
public sealed class SingleLevelIntroHardHudElement : SingleLevelIntroHudElement
{
    public override HudElementType HudElementType => HudElementType.SingleLevelIntroHard;
}

/// <summary>Tells how much time the level gives.</summary>
public sealed class SingleLevelIntroTimerHudElement : SingleLevelIntroHudElement
{
    public override HudElementType HudElementType => HudElementType.SingleLevelIntroTimer;

    public required Label TimeLabel { get; init; }

    public override void Show()
    {
        base.Show();
        TimeLabel.SetClock(RuntimeData.Gameplay.SingleLevel.TimeLeft.Value);
    }
}
