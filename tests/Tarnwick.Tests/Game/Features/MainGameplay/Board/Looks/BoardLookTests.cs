/*
 * Guards what the player sees: the layout of tray and HUD at several window shapes, coin templates
 * and printed numbers, effects, and the captions of slot buttons. The layout tests project the
 * tray's mesh to screen pixels with TrayOnScreen and DeepShadowOnScreen, then compare the points
 * with the screen bounds of HUD pieces. Screen Y grows upwards, so a piece lies above the tray
 * when its lowest edge exceeds the tray's highest point. The private OnBoard overload sets window,
 * menu and streak, and lets the scene run for a second before anything is measured.
 */
namespace Tarnwick.Tests;

public sealed class BoardLookTests
{
    [Theory]
    [InlineData(1080, 2520, false, false)]
    [InlineData(1080, 1920, false, false)]
    [InlineData(1080, 1920, true, false)]
    [InlineData(1440, 1920, true, false)]
    [InlineData(1080, 1920, true, true)]
    [InlineData(1440, 1920, true, true)]
    public void The_tray_fits_between_the_hud_rows_and_every_coin_leads_to_its_own_slot(
        int width, int height, bool hasMenu, bool hasStreak)
    {
        // In screen pixels, kept free at the top and the bottom alike, whatever the window's
        // height.
        const float HudRows = 300;
        using var game = OnBoard(width, height, hasMenu, hasStreak);
        var camera = game.Runtime.MainCamera;

        foreach (var point in TrayOnScreen(game))
        {
            Assert.InRange(point.X, 0, width);
            Assert.InRange(point.Y, HudRows, height - HudRows);
        }

        // Walks over all ten places of each slot, filled or not. Index 37, for example, is place 7
        // of slot 3.
        for (var index = 0; index < BoardData.SlotsCount * 10; index++)
        {
            var (slot, place) = Math.DivRem(index, 10);
            // Projects the coin's place to the screen and casts a ray back through that pixel, as
            // a tap would. If a neighbouring slot's collider stood in front, the tap would reach
            // the wrong slot.
            var ray = camera.ScreenToRay(camera.WorldToScreen(game.Logic.Board.GetCoinBasePosition(game.SlotAt(slot), place)).XY);
            Assert.True(Physics.Raycast(ray, out var hit, 100, LayerMask.Of(Layers.TapObject)));
            Assert.Equal(game.SlotEntity(slot), hit.Collider.Object.Get<HybridEntity>().Entity);
        }
    }

    [Theory]
    [InlineData(1080, 1920, true)]
    [InlineData(1440, 1920, true)]
    [InlineData(900, 2025, true)]
    [InlineData(1080, 1920, false)]
    [InlineData(1440, 1920, false)]
    public void The_win_streak_has_a_row_between_the_full_level_bar_and_the_tray(int width, int height, bool hasMenu)
    {
        (float Bar, float TrayTop, float EndButton, float Praise) before;
        // The board without a streak gives the reference values, and is disposed before the second
        // game starts.
        using (var locked = OnBoard(width, height, hasMenu, hasStreak: false))
            before = Measure(locked);

        using var game = OnBoard(width, height, hasMenu, hasStreak: true);
        var after = Measure(game);
        var bar = game.Hud<GameProgressHudElement>();
        // The bar is checked by its visible pieces, since the bounds of the whole element could
        // cover empty space between or around them.
        Rect[] barPieces = [bar.ProgressImage.Rect.ScreenBounds, ((UiRect)bar.FlyTransform).ScreenBounds, bar.GoalCoin.Rect.ScreenBounds];
        Rect[] streak =
        [
            Bounds(game.Hud<WinStreakCorePanelHudElement>()), Bounds(game.Hud<WinStreakVaultHudElement>()),
            Bounds(game.Hud<WinStreakResourceLabel>()),
        ];
        var tray = TrayOnScreen(game);

        // The streak must find its room without narrowing the progress bar; half a pixel is
        // allowed for rounding.
        Assert.Equal(before.Bar, after.Bar, 0.5f);
        Assert.All(streak, piece =>
        {
            Assert.DoesNotContain(barPieces, piece.Overlaps);
            Assert.False(piece.Overlaps(Bounds(game.Hud<EndLevelButtonHudElement>())), $"{piece} lies under the end button");
            Assert.True(piece.Min.Y > tray.Max(point => point.Y), $"{piece} reaches down onto the tray");
        });
        // The lower limit: even the tray's lowest point stays above the deal button.
        Assert.True(tray.Min(point => point.Y) > Bounds(game.Hud<GameplayActionsHudElement>().DealButton).Max.Y);

        // The sunken tray keeps a margin above the boosters' badges, and the deep of its shadow stays off them, so their "+" reads whole.
        const float Margin = 20;
        var badges = game.Hud<BoostersHudElement>().BoosterItems.Max(item => item.Parts.PlusBuyRoot.Rect.ScreenBounds.Max.Y);
        // Screen pixels per HUD unit, so the margin scales with the window. A HUD 2000 units high
        // on 1000 pixels gives 0.5, and the margin of 20 becomes 10 pixels.
        var unit = game.HudService.Object.Rect.ScreenBounds.Height / game.HudService.Object.Rect.Height;
        // Both gaps are measured upwards from the highest badge; a negative one means an overlap.
        // The tray must keep the margin, while its shadow may come right up to the badges.
        var (trayGap, shadowGap) = (tray.Min(point => point.Y) - badges, DeepShadowOnScreen(game).Min(point => point.Y) - badges);
        Assert.True(trayGap >= Margin * unit, $"the tray ends {trayGap} px above the badges");
        Assert.True(shadowGap >= 0, $"the shadow reaches {-shadowGap} px down onto the badges");

        // A waiting booster's card hides the streak's pieces whole or not at all, and leaves the tray free.
        game.HudService.ShowHudElement(HudElementType.HammerBoosterHint, isImmediately: true);
        var hint = Bounds(game.Hud<HammerBoosterHintHudElement>());
        Assert.True(hint.Min.Y > tray.Max(point => point.Y), $"{hint} reaches down onto the tray");
        // Either the card misses the piece, or it contains both opposite corners and with them the
        // whole rectangle.
        Assert.All(streak, piece => Assert.True(!hint.Overlaps(piece) || (hint.Contains(piece.Min) && hint.Contains(piece.Max)),
            $"{hint} hides a part of {piece}"));

        // Before a streak the vault and its gold are away, and the hint takes their room, to read as large as the gold's amount.
        var panel = game.Hud<WinStreakCorePanelHudElement>();
        // Clearing the level alone does not redraw the panel, so UpdateView follows, and two steps
        // let the new layout take effect before it is measured.
        game.Save.WinSteakLevel = 0;
        game.HudService.HideHudElement(HudElementType.WinStreakVault, isImmediately: true);
        game.HudService.HideHudElement(HudElementType.WinStreakSoftResources, isImmediately: true);
        panel.UpdateView();
        game.Step(2);
        var hintText = panel.DisabledRoot.FindInTree<Label>()!;
        var pill = panel.DisabledRoot.Rect.ScreenBounds;
        Assert.DoesNotContain(barPieces, pill.Overlaps);
        Assert.False(pill.Overlaps(Bounds(game.Hud<EndLevelButtonHudElement>())), $"{pill} lies under the end button");
        Assert.True(pill.Min.Y > tray.Max(point => point.Y), $"{pill} reaches down onto the tray");
        // Compares the size the hint was actually fitted to with the nominal size of the gold
        // label, so a hint shrunk to fit its pill would fail.
        Assert.InRange(hintText.Layout.FittedSize, game.Hud<WinStreakResourceLabel>().ResourceLabel.Format.Size, float.PositiveInfinity);

        // Only the edition whose menu leaves no free row sinks the tray for the streak, and what hangs from its rim goes with it.
        Assert.Equal(hasMenu, after.TrayTop < before.TrayTop - 1);
        // Both values are distances from the tray's top, not screen positions. They stay equal
        // only if the button and the praise text sink by as much as the tray does.
        Assert.Equal(before.EndButton, after.EndButton, 2f);
        Assert.Equal(before.Praise, after.Praise, 2f);

        // Shows the end button first, so that its bounds can be read. The bar is given by its
        // width, and the button and praise by how far their centres lie below the tray's highest
        // point.
        static (float Bar, float TrayTop, float EndButton, float Praise) Measure(TestGame game)
        {
            game.HudService.ShowHudElement(HudElementType.EndLevelButton, isImmediately: true);
            var trayTop = TrayOnScreen(game).Max(point => point.Y);
            return (Bounds(game.Hud<GameProgressHudElement>()).Width, trayTop,
                trayTop - Bounds(game.Hud<EndLevelButtonHudElement>()).Center.Y, trayTop - Bounds(game.Hud<GameplayHintHudElement>()).Center.Y);
        }

        static Rect Bounds(SceneComponent piece) => piece.Rect.ScreenBounds;
    }

    [Fact]
    public void Both_presets_name_a_coin_template_for_every_kind_of_coin()
    {
        using var game = TestGame.OnBoard("1x3");
        var presets = game.Static.VisualPresets.VisualPresets;
        Assert.Equal(2, presets.Length);
        foreach (var preset in presets)
        {
            int[] special =
                [preset.RainbowCointPrefabId, preset.HiddenCoin1PrefabId, preset.HiddenCoin2PrefabId, preset.CageKeyCoinPrefabId];
            // Produces each template and looks for the coin component on its entity, so an id that
            // leads to some other prefab fails, with its name in the message.
            foreach (var id in special.Concat(preset.Coins.Select(coin => coin.PrefabId)))
                Assert.True(game.Pools.Coins.Has(game.Get<HybridEntityFactory>().Produce(id).Entity), PrefabId.NameOf(id));
        }
    }

    [Fact]
    public void A_number_is_drawn_again_as_soon_as_the_coin_before_it_leaves()
    {
        using var game = TestGame.OnBoard("1x3 2x2", "");
        game.Run(0.2f);
        // Of five coins only the top one carries a visible number; the covered ones are not drawn.
        Assert.Equal([false, false, false, false, true], Printed(0));

        game.TapSlot(0).Run(0.05f);
        // The 2x2 block is lifted. The top 1 is bared and gets its number back, and both lifted
        // coins show theirs.
        Assert.Equal([false, false, true, true, true], Printed(0));

        game.TapSlot(1).CheckBoardAtRest();
        // Three coins remain in slot 0 and two lie in slot 1, and again just the top of each stack
        // is printed.
        Assert.Equal([false, false, true, false, true], [.. Printed(0), .. Printed(1)]);

        // Reads the stack from the bottom up and takes a number as printed when its first digit
        // mesh is not fully transparent.
        bool[] Printed(int slot) =>
        [
            .. game.SlotAt(slot).CoinsEntities.Select(coin => game.Pools.Coins.Get(game.World.Resolve(coin)))
                .Select(coin => coin.NumberVisuals[0].DigitsMeshes[0].Tint.A > 0),
        ];
    }

    [Fact]
    public void Every_effect_has_a_template_and_leaves_by_itself()
    {
        using var game = TestGame.OnBoard("1x3");
        // NameOf yields Prefab followed by the id for an id without a name, so this comparison
        // keeps just the named ones in the range that starts at the confetti.
        var effects = Enumerable.Range(PrefabId.VfxConfetti, 1000).Where(id => PrefabId.NameOf(id) != $"Prefab{id}");
        foreach (var effect in effects.Select(id => game.Get<HybridEntityFactory>().Produce(id).Entity))
        {
            // A reward's trail is let go when its coin lands; all others, the show flight's trail too, are left alone.
            if (!game.Pools.Lifetimes.Has(effect))
                game.Pools.FollowingVfxs.Get(effect).Mode = FollowingVfxMode.Following;
        }

        // Makes sure that effects were really produced; otherwise the zero below would prove
        // nothing.
        Assert.True(game.World.Filter<Vfx>().Count > 30);
        game.Run(3.2f);
        Assert.Equal(0, game.World.Filter<Vfx>().Count);
    }

    /// <summary>
    /// Arrival effects must bring the scale from 0 to 1. The others may play on a coin that is
    /// hidden on purpose and must leave its scale at 0.
    /// </summary>
    [Theory]
    [InlineData(FeedbackEffectId.Appear, 1)]
    [InlineData(FeedbackEffectId.ReplaceCoinNew, 1)]
    [InlineData(FeedbackEffectId.Mistake, 0)]
    [InlineData(FeedbackEffectId.BecameUncovered, 0)]
    public void Only_an_arrival_brings_a_shrunken_coin_into_sight(FeedbackEffectId effect, float scale)
    {
        using var game = TestGame.OnBoard("1x1");
        var coin = game.World.Resolve(game.SlotAt(0).CoinsEntities[0]);
        var visual = game.Pools.Coins.Get(coin).VisualRoot;
        visual.LocalScale = Vector3.Zero;

        game.Logic.FeedbackEffect.Play(coin, effect);
        game.Run(1);
        // The position is compared too, so that an effect which shifts the coin has to bring it
        // back.
        Assert.Equal((new Vector3(scale), Vector3.Zero), (visual.LocalScale, visual.LocalPosition));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    [InlineData("tr")]
    [InlineData("de")]
    public void A_slot_button_widens_for_its_caption_within_its_well_and_keeps_its_ends_clear(string language)
    {
        // The button's art is drawn 1.06 wide, over a well 1.17 wide; its face leaves a fiftieth of its width clear on each side. The
        // rent's time hugs its pill, which may reach over the divider to the cell's 1.25, and keeps a little more room.
        const float Least = 1.06f;
        const float Well = 1.17f;
        const float Cell = 1.25f;
        using var game = TestGame.OnBoard(new TestGameOptions
        {
            SystemLanguage = language,
            Save = save =>
            {
                // With nine slots opened, slot 9 is the first one for sale, while slot 14 is still
                // in its rent state. The test needs one button of each kind.
                save.StandAt(9);
                save.OpenedSlotsCount = 9;
            },
        });
        game.Run(0.5f);

        // The rent button has no least width, for it hugs its text, but may grow to the cell's
        // width. The last number is the smallest free space beside the caption, in multiples of
        // its font size.
        var views = new (SceneObject View, float Least, float Widest, float Clear)[]
        {
            (game.SlotAt(14).RentLockedStateView, 0, Cell, 0.355f), (game.SlotAt(9).PurchaseableStateView, Least, Well, 0.195f),
        };
        foreach (var (view, least, widest, margin) in views)
        {
            Assert.True(view.IsActive);
            // A view can hold several texts; the caption is the one whose parent is named Button,
            // and Single fails if there is not exactly one.
            var caption = view.FindAllInTree<WorldText>().Single(text => text.Object.Parent!.Name == "Button");
            var button = caption.Object.Parent!.Get<WorldSprite>();
            // The face is 0.96 of the button's width. What the ink leaves free is halved for one
            // side and divided by the font size. A button 1.06 wide with text of size 0.2 and ink
            // width 4 gives (1.0176 - 0.8) / 2 / 0.2 = 0.544.
            var clear = (button.Size.X * 0.96f - caption.FittedSize * caption.InkWidth) / 2 / caption.FittedSize;

            // The small addition absorbs float rounding when a button has grown to its limit.
            Assert.InRange(button.Size.X, least, widest + 1e-4f);
            Assert.InRange(clear, margin, float.PositiveInfinity);
            // A caption shrinks only once its button can grow no more.
            Assert.True(caption.FittedSize >= caption.Size - 1e-4f || button.Size.X >= widest - 1e-4f, caption.Text);
        }
    }

    /// <summary>
    /// Saves a streak of level 1, so that the streak's pieces are shown when the feature is on. The
    /// caller disposes the game.
    /// </summary>
    private static TestGame OnBoard(int width, int height, bool hasMenu, bool hasStreak)
    {
        var options = new TestGameOptions
        {
            Window = (width, height),
            RemoteConfig = $$"""{ "IsMainMenuEnabled": {{(hasMenu ? "true" : "false")}}, "IsWinStreakEnabled": {{(hasStreak ? "true" : "false")}} }""",
            Save = save => (save.WinSteakLevel, save.LastWinStreakDynamicLevel) = (1, 1),
        };
        var game = TestGame.OnBoard(options, "1x3", "9x2");
        game.Run(1);
        return game;
    }

    /// <summary>Where the tray's shadow is still more than faint.</summary>
    private static List<Vector3> DeepShadowOnScreen(TestGame game)
    {
        var table = game.Pools.Boards.Get(game.World.Filter<Board>().First()).FullTable;
        // The table carries several renderers; the shadow is the single one sorted below zero. A
        // second such renderer would make Single throw.
        var shadow = table.Components.OfType<MeshRenderer>().Single(renderer => renderer.SortingOrder < 0).Mesh!;
        var points = new List<Vector3>();
        foreach (var vertex in shadow.Vertices)
        {
            // Judges by vertex alpha, so the faint outer fringe may reach further than the points
            // returned.
            if (vertex.Color.A > 0.3f)
                points.Add(game.Runtime.MainCamera.WorldToScreen(table.Transform.Position + vertex.Position));
        }

        return points;
    }

    /// <summary>
    /// Returns the screen position of each vertex in the tray's mesh. Only the table's position is
    /// added to a vertex, so the result holds while the table is neither turned nor scaled.
    /// </summary>
    private static List<Vector3> TrayOnScreen(TestGame game)
    {
        var table = game.Pools.Boards.Get(game.World.Filter<Board>().First()).FullTable;
        var points = new List<Vector3>();
        foreach (var vertex in table.Get<MeshRenderer>().Mesh!.Vertices)
            points.Add(game.Runtime.MainCamera.WorldToScreen(table.Transform.Position + vertex.Position));
        return points;
    }
}
