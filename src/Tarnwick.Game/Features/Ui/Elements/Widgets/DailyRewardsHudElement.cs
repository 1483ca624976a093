/*
 * Reads the number of available rewards on each RunFromEcs and passes it to the warning pointer,
 * and opens the rewards screen on a press.
 */
namespace Tarnwick.Game;

/// <summary>Opens the daily rewards, and counts those that wait.</summary>
public sealed class DailyRewardsHudElement : ButtonHudElement
{
    public override HudElementType HudElementType => HudElementType.DailyRewards;

    public required WarningPointerWithCounter WarningPointer { get; init; }

    public override void RunFromEcs()
    {
        var count = Services.DailyRewards.AvailableRewardsCount;
        // A count of 0 is not written; the pointer is only told false.
        if (count > 0)
            WarningPointer.SetCounter(count);
        WarningPointer.CustomUpdate(count > 0);
    }

    protected override void OnPress() => Services.Ui.ShowScreen(UiScreenType.DailyRewards);
}
