/*
 * Checks the messages that appear over the board and the menu: praise for merges, queued notices,
 * announcers and the mark over hidden coins. Most tests start a small board or a menu, cause a
 * message by a move, a tap or a request entity, and run the game for a set time before they read
 * the label or its place. The running times matter, since messages appear, queue and vanish by the
 * clock.
 */
namespace Tarnwick.Tests;

public sealed class BoardMessagesTests
{
    [Fact]
    public void Praise_grows_with_each_merge()
    {
        using var game = TestGame.OnBoard(save => save.StandAt(7), "2x9", "2x1", "3x9", "3x1", "4x9", "4x1", "5x1");
        var praise = game.Hud<GameplayHintHudElement>();
        // The first merge only starts the count, so its text is not checked; the second and third
        // must read x2 and x3.
        Merge(1, 0);
        Assert.Equal(["Combo x2!", "Combo x3!"], [Merge(3, 2), Merge(5, 4)]);

        string Merge(int from, int to)
        {
            // Settling lets the move finish before the next one, and the run gives the praise its
            // full time on screen.
            game.Move(from, to).Settle().Run(praise.ShowingTime);
            return praise.LocalizedLabel.Label.Text;
        }
    }

    /// <summary>
    /// Each group of letters is one frame, with m for a merge and d for a deal. "mm mm" has four
    /// merges in two frames and gives x2, and in "m m d m m" the deal restarts the count, which
    /// also gives x2.
    /// </summary>
    [Theory]
    [InlineData("m m m m", "Amazing x4!")]
    [InlineData("mm mm", "Combo x2!")]
    [InlineData("m m d m m", "Combo x2!")]
    public void Praise_counts_the_frames_with_merges_since_the_last_deal(string frames, string expected)
    {
        using var game = TestGame.OnBoard("1x2");
        var praise = game.Hud<GameplayHintHudElement>();
        // The system under test gets a world of its own for events, so only the events made below
        // reach it.
        var events = new EcsWorld();
        var system = game.Injected(new GameplayHintSystem(), events);
        system.Init();

        foreach (var frame in frames.Split(' '))
        {
            game.Run(praise.ShowingTime + 0.2f);
            foreach (var happening in frame)
            {
                if (happening == 'm')
                    events.NewEntityWith<MergeStartedEvent>();
                else
                    events.NewEntityWith<DealExecutedEvent>();
            }

            system.Run();
            // Nothing else clears this world, so events left in it would be counted again in the
            // next frame.
            events.Filter<MergeStartedEvent>().RemoveAllEntities();
            events.Filter<DealExecutedEvent>().RemoveAllEntities();
        }

        game.Run(0.2f);
        Assert.Equal(expected, praise.LocalizedLabel.Label.Text);
    }

    [Fact]
    public void Notices_start_one_by_one_in_the_order_of_asking_and_take_their_layer_with_them()
    {
        using var game = TestGame.OnBoard("1x2");
        var layer = game.Hud<NotificationHintHudElement>();
        foreach (var level in new[] { "1", "2", "3" })
            game.World.NewEntityWith(new ShowNotificationHintRequest(LocalizationKeys.LevelNumber, level));

        // All three requests are made together, yet after two steps only the first may show; the
        // others follow within a quarter of a second.
        game.Step(2);
        Assert.Equal(["Level 1"], Texts());
        game.Run(0.25f);
        Assert.Equal(["Level 1", "Level 2", "Level 3"], Texts());

        game.Run(game.Static.Ui.NotificationHints.DefaultDuration + 0.6f);
        // Once the last notice has run out, the whole layer is switched off and not just emptied.
        Assert.False(layer.Object.IsActive);

        IEnumerable<string> Texts() => layer.Object.FindAllInTree<Label>().Select(label => label.Text);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    public void A_second_tap_on_a_locked_widget_shows_its_notice_beside_the_first(float secondsBetween)
    {
        using var game = TestGame.InMenu(6);
        var widget = game.Hud<EventWidgetHudElement>();
        game.Press(widget.OpenEventButton).Run(secondsBetween);
        game.Press(widget.OpenEventButton).Run(0.5f);

        var shown = game.Hud<NotificationHintHudElement>().Object.FindAllInTree<NotificationHintItem>()
            .Where(item => item.Object.IsActive).Select(item => item.Rect).ToList();
        Assert.Equal(2, shown.Count);
        // The positions must differ by at least the smaller height: for two notices 60 high, 60
        // apart passes and 59 fails.
        Assert.True(Math.Abs(shown[0].AnchoredPosition.Y - shown[1].AnchoredPosition.Y) >= shown.Min(rect => rect.Height), "they overlap");
    }

    [Fact]
    public void An_announcer_at_the_edge_stays_in_sight_and_is_gone_after_its_time()
    {
        using var game = TestGame.OnBoard("1x2");
        var layer = game.Hud<AnnouncersHudElement>();
        var leftmost = game.SlotAt(0).StartCoinsPoint.Position;
        AnnouncerHelper.ShowAnnouncerAtWorldPosition(leftmost, AnnouncerType.AdsLimited, 0, 1, isWithBackground: true);

        game.Run(0.5f);
        var item = layer.Object.FindInTree<AnnouncerHudItem>()!;
        // The left edge may lie half a pixel outside by rounding, and no more than 10 inside, so
        // the announcer is held at the edge and not moved far from its slot.
        Assert.InRange(item.Rect.ScreenBounds.Min.X, -0.5f, 10);
        game.Run(0.6f);
        Assert.False(item.Exists);
    }

    [Fact]
    public void The_question_mark_floats_over_its_hidden_coins_unless_they_are_covered()
    {
        using var game = TestGame.OnBoard("1x3 2x2");
        List<PackedEntity> coins = [];
        foreach (var coin in game.Pools.CoinsIn(game.SlotEntity(0)))
            coins.Add(coin.Packed);
        // The group is held by reference, so the indicator entity that the game stores in it can
        // be read below, and the flag set later reaches the game without another write.
        ref var group = ref game.World.NewEntityWith(new HiddenCoinsGroup { CoinsEntities = coins[..3] }, out var entity);
        game.World.NewEntityWith(new SpawnHiddenCoinsUiIndicatorRequest { HiddenCoinsGroupEntity = game.World.Pack(entity) });
        game.Run(1);
        var mark = game.World.Pool<HiddenCoinsUiIndicator>().Get(game.World.Resolve(group.UiIndicatorEntity)).VisualRoot;
        // Index 1 is the middle of the three hidden coins, 0 to 2, and the mark must hover at the
        // configured offset from it.
        var middleCoin = game.Logic.Board.GetCoinBasePosition(game.SlotAt(0), 1);
        Assert.Equal(1, mark.LocalScale.X);
        var offset = game.Static.Ui.WorldUiPositioning.HiddenCoinsIndicatorOffset;
        Assert.InRange(Vector3.Distance(middleCoin + offset, mark.Position), 0, 0.01f);

        group.IsIndicatorForcedHidden = true;
        game.Run(0.3f);
        // A covered mark shrinks to nothing but keeps its object, which is why its scale can still
        // be read.
        Assert.Equal(0, mark.LocalScale.X);
    }
}
