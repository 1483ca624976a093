/*
 * A press shows a rewarded ad; the restart is requested only in its callback, if the reward was
 * earned and the element is still initialised by then.
 */
namespace Tarnwick.Game;

/// <summary>Begins the calendar level anew for a rewarded ad.</summary>
public sealed class RestartSingleLevelButtonHudElement : ButtonHudElement
{
    public override HudElementType HudElementType => HudElementType.RestartSingleLevelButton;

    protected override void OnPress() => Services.Ads.ShowRewarded(AdPlacement.RestartCalendarLevel, isRewarded =>
    {
        if (isRewarded && IsInited)
            World.NewEntityWith(new RestartSingleLevelModeRequest());
    });
}
