/*
 * Checks the currency, booster and collected-item flights of the game's flight service against a
 * recording counter. The constructor registers that counter with `game.Flights`; each test then
 * starts a flight, advances game time with `Run` or `Step`, and reads what the counter and
 * `completions` recorded. Most tests end on one tuple: completions, value added and freezes left
 * over, so a lost, doubled or unthawed flight shows up in a single comparison.
 */
namespace Tarnwick.Tests;

public sealed class CurrencyFlightTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly Counter counter;
    private int completions;

    /// <summary>
    /// The counter borrows the rect of a real node under the HUD, which gives flights a position to
    /// head for. It is registered for gold and for the hammer booster only; a test that flies
    /// another booster meets no counter of this class.
    /// </summary>
    public CurrencyFlightTests()
    {
        game.HudService.Object.Holding(Ui.Node("Counter").Anchored(Anchor.TopLeft).As(out var node));
        counter = new Counter(node.Rect);
        game.Flights.OverrideCollectedCurrencyHud(ResourceType.Gold, counter);
        game.Flights.OverrideCollectedHudElement(UiCollectedType.HammerBooster, counter);
    }

    /// <summary>
    /// Searches the layer anew at each enumeration, so the same property can report ten icons after
    /// the start and none after landing.
    /// </summary>
    private IEnumerable<Image> Icons => game.Flights.AnimationFlowTransform.Object.FindAllInTree<Image>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows fit a share of value / (icons - 1), rounded down, with the remainder added last.
    /// For 100 over 10 icons, nine shares of 11 make 99 and the end adds 1. For 5 over 10 the share
    /// is 0 and the end adds all 5. The last row asks for 100 icons but expects 30: 29 shares of 3
    /// make 87, leaving 13.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 10, 11, 1)]
    [InlineData(7, 1, 1, 7, 7)]
    [InlineData(5, 10, 10, 0, 5)]
    [InlineData(100, 100, 30, 3, 13)]
    public void The_icons_share_the_value_and_the_end_adds_the_rest(int value, int count, int icons, int first, int rest)
    {
        FlyGold(value, count);
        Assert.Equal(icons, Icons.Count());
        game.Run(4);

        // The sum is compared as well, because a right first and last share would not reveal a
        // wrong one between them.
        Assert.Equal((first, rest, value), (counter.Added[0], counter.Added[^1], counter.Added.Sum()));
        Assert.Empty(game.Flights.AnimationFlowTransform.Object.FindAllInTree<ParticleEmitter>());
        Assert.Empty(Icons);
    }

    /// <summary>
    /// A counter hidden before the start, or a flight of no icons, completes without adding
    /// anything. Once icons are under way the whole 100 must arrive, even if the counter hides, the
    /// flight is cut short or the mode changes.
    /// </summary>
    [Theory]
    [InlineData("lands", 100)]
    [InlineData("no icons", 0)]
    [InlineData("hidden at the start", 0)]
    [InlineData("hides", 100)]
    [InlineData("cut short", 100)]
    [InlineData("mode ends", 100)]
    public void However_a_flight_ends_it_completes_once_and_thaws_its_counter(string ending, int added)
    {
        counter.IsHidden = ending == "hidden at the start";
        FlyGold(100, ending == "no icons" ? 0 : 10);
        game.Run(1);

        // Uses |= so that a counter hidden from the start stays hidden.
        counter.IsHidden |= ending == "hides";
        if (ending == "cut short")
            game.Flights.CompleteActiveProcesses();
        if (ending == "mode ends")
            game.SwitchTo(GameMode.MainGameplay);
        game.Step();
        // One step after the interruption each ending but "lands" must already have completed; the
        // undisturbed flight still has icons in the air.
        Assert.Equal(ending == "lands" ? 0 : 1, completions);

        // Gives the undisturbed flight time to land, and the others time to complete a second time
        // if they wrongly would.
        game.Run(2);
        Assert.Equal((1, added, 0), (completions, counter.Added.Sum(), counter.Freezes.Count));
    }

    /// <summary>
    /// The outer flight's callback starts another one while the active flights are being ended, so
    /// the service must cope with its collection growing meanwhile. Only the inner flight counts a
    /// completion, hence 1, while the values 10 and 5 add up to 15.
    /// </summary>
    [Fact]
    public void A_flight_started_by_a_completion_is_ended_with_the_rest()
    {
        game.Flights.FlyCurrency(ResourceType.Gold, 10, 2, Vector3.Zero, () => FlyGold(5, 2));

        game.Flights.CompleteActiveProcesses();

        Assert.Equal((1, 15, 0), (completions, counter.Added.Sum(), counter.Freezes.Count));
    }

    /// <summary>
    /// A hidden counter stops the hammer from flying, yet its 3 are still added. Nothing is added
    /// for the slot booster, which has no counter here. The callback must run once in all three
    /// cases, even where the method returns false.
    /// </summary>
    [Theory]
    [InlineData(BoosterType.Hammer, false, true, 3)]
    [InlineData(BoosterType.Hammer, true, false, 3)]
    [InlineData(BoosterType.RentSlot, false, false, 0)]
    public void A_booster_completes_once_and_thaws_whether_or_not_it_flies(BoosterType booster, bool isHidden, bool flies, int added)
    {
        game.HudService.Object.Holding(Kit.Icon(Art.Hammer, 300).As(out var source));
        counter.IsHidden = isHidden;
        // The freeze comes from the service, not from this test, and the callback below does not
        // lift it. An empty `Freezes` therefore shows that the service thawed the counter itself.
        game.Flights.FreezeRewardCounter(new BoosterReward { BoosterType = booster });

        Assert.Equal(flies, game.Flights.FlySingleBooster(booster, 3, source.Rect, () => completions++));
        game.Run(1);

        Assert.Equal((1, added, 0), (completions, counter.Added.Sum(), counter.Freezes.Count));
        Assert.Empty(Icons);
    }

    [Fact]
    public void Icons_without_value_leave_the_board_point_for_the_target_and_add_nothing()
    {
        var layer = game.Flights.AnimationFlowTransform;
        var boardPoint = game.Runtime.MainCamera.ScreenToWorld(new Vector3(200, 300, 10));
        // Takes the board point through the layer's anchored coordinates back to a world position,
        // the form in which the flight expects its start.
        var start = layer.TransformPoint(game.Flights.WorldToAnchoredPosition(boardPoint).WithZ());

        game.Flights.FakeFlyCollected(UiCollectedType.EventValue, 3, start, () => completions++, flyTargetOverride: counter);
        // Held from before the run, so that the same icon can be measured at its start and at its
        // end.
        var icon = Icons.First().Rect;
        Assert.InRange(Vector2.Distance(icon.ScreenCenter, new Vector2(200, 300)), 0, 1);
        game.Run(2);

        Assert.InRange(Vector3.Distance(icon.Position, counter.FlyTransform.Position), 0, 0.01f);
        // Three icons make three step animations, while `ManualUpdate` is not called even with a
        // zero.
        Assert.Equal((1, 3, 0), (completions, counter.Steps, counter.Added.Count));
    }

    /// <summary>
    /// Both calls should begin at the same place: one gets the board point and converts it, the
    /// other gets the converted point. An offset applied in the wrong space would scale the
    /// scatter, which the bounds catch on either side. No time passes before measuring, since the
    /// icons would leave their scattered places.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Icons_scatter_as_far_from_a_board_point_as_from_an_interface_point(bool isFromBoard)
    {
        var boardPoint = game.Runtime.MainCamera.ScreenToWorld(new Vector3(200, 300, 10));
        var start = game.Flights.AnimationFlowTransform.TransformPoint(game.Flights.WorldToAnchoredPosition(boardPoint).WithZ());
        if (isFromBoard)
            game.Flights.FlyCurrencyFromWorldPosition(ResourceType.Gold, 30, 30, boardPoint, isNeedStartOffset: true);
        else
            game.Flights.FlyCurrency(ResourceType.Gold, 30, 30, start, isNeedStartOffset: true);

        var radius = game.Static.Ui.CollectFlow.CreateOffset;
        Assert.InRange(Icons.Max(icon => Vector3.Distance(icon.Rect.Position, start)), radius / 2, radius * 1.01f);
    }

    /// <summary>
    /// Freezes the counter, then flies; the callback counts and thaws. The freeze has to come
    /// first, or a flight that completed within the call would leave it in place for good. Both
    /// calls pass the same sender, which is how the freeze is found again.
    /// </summary>
    private void FlyGold(int value, int count)
    {
        game.Flights.EnableResourceFakeCounter(this, ResourceType.Gold);
        game.Flights.FlyCurrency(ResourceType.Gold, value, count, Vector3.Zero, () =>
        {
            completions++;
            game.Flights.DisableResourceFakeCounter(this, ResourceType.Gold);
        });
    }

    private sealed class Counter(UiRect rect) : ICollectCurrencyHudElement
    {
        public List<int> Added { get; } = [];
        /// <summary>
        /// A list rather than a flag, so that two freezes by one sender need two thaws. Removing a
        /// sender that is not listed does nothing.
        /// </summary>
        public List<object> Freezes { get; } = [];
        public int Steps { get; private set; }
        public bool IsHidden { get; set; }
        public Transform FlyTransform => rect;

        public void EnableFakeCounter(object sender) => Freezes.Add(sender);

        public void DisableFakeCounter(object sender) => Freezes.Remove(sender);

        public void ManualUpdate(int additionalValue) => Added.Add(additionalValue);

        public void PlayCollectedAnimation() { }

        public void PlayStepCollectedAnimation() => Steps++;
    }
}
