using R3;

namespace Tarnwick.Game;

/// <summary>The time left as a draining bar, for a HUD without the level's panel.</summary>
public sealed class SingleLevelTimerHudElement : HudElement
{
    public override HudElementType HudElementType => HudElementType.SingleLevelTimer;

    public required Label TimeLabel { get; init; }
    public required Image ProgressImage { get; init; }

    public override void Show()
    {
        base.Show();
        var level = RuntimeData.Gameplay.SingleLevel;
        UntilHidden(level.TimeLeft.Subscribe(seconds =>
        {
            TimeLabel.SetClock(seconds);
            ProgressImage.FillAmount = level.Time > 0 ? seconds / level.Time : 1;
        }));
    }
}

/// <summary>The moves left as a plain counter, for a HUD without the level's panel.</summary>
public sealed class SingleLevelMovesLeftHudElement : HudElement
{
    public override HudElementType HudElementType => HudElementType.SingleLevelMovesLeft;

    public required Label MovesLeftCountLabel { get; init; }

    public override void Show()
    {
        base.Show();
        UntilHidden(RuntimeData.Gameplay.SingleLevel.MovesLeft.Subscribe(moves => MovesLeftCountLabel.SetNumber(moves)));
    }
}
