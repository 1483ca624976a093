/*
 * Checks the bar that leads to prizes, built by hand in an empty scene with two milestones, at 2
 * and at 6 of 6. The constructor makes track, points and prizes anew for each test, since xUnit
 * creates an instance per test. One test follows the fill and its callbacks, the other the bubbles
 * over the points and the claiming of a prize.
 */
namespace Tarnwick.Tests;

public sealed class RewardsProgressBarTests : IDisposable
{
    /// <summary>
    /// Made before the constructor body runs, which needs its scene and its frames.
    /// </summary>
    private readonly TestGame game = new();
    private readonly RewardsProgressBar bar;

    public RewardsProgressBarTests()
    {
        var track = Kit.Bar(out var fill).Wide(600)
            .With(new RewardsProgressBar { ProgressImage = fill, PointTemplate = BuildPoint }, out bar);
        Scene.Active.Add(Ui.Screen("Track", new Canvas(), track));
        bar.InitRewardsContainers([new Milestone(2), new Milestone(6)], maxProgressCount: 6);
        game.Step();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_gain_is_animated_and_a_loss_jumps_and_each_calls_back_once()
    {
        var calls = 0;
        bar.UpdateProgress(0.2f, isImmediately: true);

        bar.UpdateProgress(1.3f, isImmediately: false, onComplete: () => calls++);
        game.Run(0.1f);
        Assert.InRange(bar.ProgressImage.FillAmount, 0.21f, 0.9f);
        Assert.Equal(0, calls);

        // The loss arrives while the gain is still moving. The gain's callback must still come, so
        // the two calls together make 2.
        bar.UpdateProgress(0.1f, isImmediately: false, onComplete: () => calls++);
        game.Run(1);
        Assert.Equal((0.1f, 2), (bar.ProgressImage.FillAmount, calls));
    }

    [Fact]
    public void One_bubble_is_open_at_a_time_and_only_an_active_prize_is_claimed()
    {
        var (near, far, claims) = (bar.RewardsPoints[0], bar.RewardsPoints[1], new List<int>());
        bar.OnClaimReward += claims.Add;
        // The point stands at 2/6 of the 600 wide track, which is 200, and its prize is 20 * 2 =
        // 40 gold.
        Assert.Equal((200, "40"), (near.Rect.AnchoredPosition.X, near.Items[0].ItemAmount.Text));

        game.Finger.Tap(near.Button).Tap(far.Button);
        Assert.Equal((false, true), (near.BubbleRoot.IsActive, far.BubbleRoot.IsActive));

        // The earlier tap on this point opened its bubble and claimed nothing. The prize is
        // claimed while active, and the tap after CompleteReward adds no second claim.
        bar.ActivateReward(1);
        game.Finger.Tap(far.Button);
        bar.CompleteReward(1);
        game.Finger.Tap(far.Button);
        Assert.Equal([1], claims);
    }

    private static SceneObject BuildPoint()
    {
        var pill = Kit.AmountPill(null, out var amount, out var icon)
            .With(new RewardItem { ItemIcon = icon, ItemAmount = amount }, out var item);
        // Starts closed, so a bubble seen open must have been opened by a tap.
        var bubble = Ui.Node("Bubble", pill).Inactive();
        return Ui.Node("Point", bubble)
            .With(new Button(), out var button)
            .With(new RewardsPoint { Button = button, BubbleRoot = bubble, Items = [item] });
    }

    private sealed record Milestone(int GetProgress) : IProgressRewardsContainer
    {
        public List<Reward> Rewards => [new ResourceReward { ResourceType = ResourceType.Gold, Value = 20 * GetProgress }];
    }
}
