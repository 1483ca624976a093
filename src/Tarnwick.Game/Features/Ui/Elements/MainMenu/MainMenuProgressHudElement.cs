/*
 * Builds a row of tier circles from the table's last coin tier at each Show, and sets their states
 * from the highest tier the player has reached. The circles live only while the strip is shown:
 * Show fills the list, UpdateView reads it, and Hide must empty it before the next Show, or the
 * row would double.
 */
namespace Tarnwick.Game;

/// <summary>The strip of numbers that lead to the coin which wins the board.</summary>
public sealed class MainMenuProgressHudElement : HudElement
{
    private const int TiersCount = 15;

    private readonly StaticData data = null!;
    private readonly SaveData saveData = null!;
    private readonly LogicModules logic = null!;
    private readonly List<CoinTierCircleRoot> tiersViews = [];

    public override HudElementType HudElementType => HudElementType.MainMenuProgress;

    /// <summary>The row that holds the circles.</summary>
    public required StackLayout LayoutParent { get; init; }

    public required Template TierCircleTemplate { get; init; }

    public IReadOnlyList<CoinTierCircleRoot> TiersViews => tiersViews;

    public override void Show()
    {
        base.Show();
        foreach (var (index, tier) in FillCoinsTiers().Index())
        {
            var circle = TierCircleTemplate.Instantiate(LayoutParent.Object).Get<CoinTierCircleRoot>();
            circle.Init(LayoutParent, tier, data.VisualPresets, isLower: index % 2 == 0);
            tiersViews.Add(circle);
        }
    }

    public override void UpdateView()
    {
        var highest = logic.Coins.GetHighestTier();
        // Tiers ascend along the list, so the first one above the highest is the next goal; it is
        // null when none is left.
        var current = tiersViews.Find(circle => circle.Tier > highest);
        foreach (var circle in tiersViews)
        {
            // The last circle is never Current or Locked: until it is reached it shows as Final.
            if (circle == tiersViews[^1])
                circle.UpdateState(highest == circle.Tier ? ProgressUiTierState.Completed : ProgressUiTierState.Final);
            else if (highest >= circle.Tier)
                circle.UpdateState(ProgressUiTierState.Completed);
            else
                circle.UpdateState(circle == current ? ProgressUiTierState.Current : ProgressUiTierState.Locked);
        }
    }

    public override void Hide()
    {
        foreach (var circle in tiersViews)
        {
            circle.Shutdown();
            circle.Object.Destroy();
        }

        tiersViews.Clear();
        base.Hide();
    }

    /// <summary>
    /// With a last tier of 20 the range starts at 20 - 15 + 1 = 6 and runs to 20.
    /// </summary>
    private IEnumerable<int> FillCoinsTiers() =>
        Enumerable.Range(logic.Progress.GetCoinTierProgress(saveData.TableIndex).CoinTiers[^1] - TiersCount + 1, TiersCount);
}
