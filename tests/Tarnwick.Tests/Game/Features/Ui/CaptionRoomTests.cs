namespace Tarnwick.Tests;

/// <summary>What the widget kit promises a caption in every language: its own room, apart from pictures and neighbours.</summary>
public sealed class CaptionRoomTests
{
    private static readonly string[] LanguageCodes = ["en", "ru", "de", "fr", "es", "it", "pt", "uk", "pl", "tr", "id", "vi"];

    public static TheoryData<string> Languages => [.. LanguageCodes];

    /// <summary>Every language in the narrowest window, the usual one and the widest.</summary>
    public static TheoryData<string, int, int> LanguagesAndWindows
    {
        get
        {
            var cases = new TheoryData<string, int, int>();
            foreach (var language in LanguageCodes)
            {
                foreach (var (width, height) in ((int, int)[])[(400, 900), (540, 960), (768, 1024)])
                    cases.Add(language, width, height);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void No_caption_of_the_settings_runs_under_its_buttons_picture(string language)
    {
        var options = new TestGameOptions { RemoteConfig = TestGame.WithoutMenu, SystemLanguage = language };
        using var game = TestGame.OnBoard(options, "3x3");
        var screen = game.Press(game.Hud<SettingsHudElement>().Button).WaitForScreen<SettingsScreen>();
        game.Run(0.5f);

        Button[] withPictures = [screen.RetryButton, screen.SupportButton, screen.RestoreButton];
        Assert.All(withPictures, button =>
        {
            var caption = button.Object.FindInTree<Label>()!;
            var pictures = button.Object.FindAllInTree<Image>().Where(image => image.Sprite is not null).ToList();
            Assert.NotEmpty(pictures);
            Assert.All(pictures, picture =>
                Assert.False(Ink(caption).Overlaps(picture.Rect.ScreenBounds), $"\"{caption.Text}\" runs under {picture.Sprite!.Name}"));
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_amounts_of_a_bundle_keep_to_one_line_and_apart(string language)
    {
        using var game = TestGame.OnBoard(new TestGameOptions { SystemLanguage = language }, "3x3");
        game.OpenScreen<BankScreen>(UiScreenType.Bank);
        game.Run(0.5f);

        var rows = game.BankItems.Select(item => item.RewardViews.Where(view => view.Root.IsActive).ToList())
            .Where(views => views.Count > 1)
            .ToList();
        Assert.NotEmpty(rows);
        foreach (var views in rows)
        {
            // A longer unit, such as a language's word for hours, takes room from the short counts beside it.
            Assert.All(views, view => Assert.True(view.Label.Layout is { Overflows: false, LineCount: 1 },
                $"\"{view.Label.Text}\" does not keep to one line"));
            foreach (var (left, right) in views.Zip(views.Skip(1)))
            {
                // A gap as wide as a tenth of the letters, outlines aside, reads as two amounts and not one.
                var gap = Ink(right.Label).Min.X - Ink(left.Label).Max.X;
                var least = 0.1f * right.Label.Layout.FittedSize * Unit(right.Label);
                Assert.True(gap >= least, $"\"{left.Label.Text}\" and \"{right.Label.Text}\" are {gap} px apart");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_rewards_of_a_screen_keep_one_line_each_at_one_size_and_apart(string language)
    {
        using var game = TestGame.OnBoard(new TestGameOptions { SystemLanguage = language }, "3x3");
        game.TapBankItem(ShopItemType.EliteBundleNoAds);
        game.ConfirmPurchase();
        var screen = game.WaitForScreen<RewardOfferScreen>();
        game.Run(1.8f);

        // A second row of two, the lives' hours and the long words for no ads, under a full row of amounts.
        var labels = screen.RewardViews.Select(view => view.LocalizedLabel.Label).ToList();
        Assert.Equal(6, labels.Count);
        Assert.All(labels, label => Assert.True(label.Layout is { Overflows: false, LineCount: 1 }, $"\"{label.Text}\" does not keep to one line"));
        Assert.All(labels, label => Assert.Equal(labels[0].Layout.FittedSize, label.Layout.FittedSize, 0.01f));
        foreach (var row in labels.Chunk(4))
        {
            foreach (var (left, right) in row.Zip(row.Skip(1)))
            {
                var gap = Ink(right).Min.X - Ink(left).Max.X;
                Assert.True(gap >= 0.1f * right.Layout.FittedSize * Unit(right), $"\"{left.Text}\" and \"{right.Text}\" are {gap} px apart");
            }
        }
    }

    [Theory]
    [MemberData(nameof(LanguagesAndWindows))]
    public void The_menus_tiles_and_banner_keep_one_line_on_plates_clear_of_other_tiles_and_the_edge(string language, int width, int height)
    {
        using var game = TestGame.InMenu(27, new TestGameOptions
        {
            SystemLanguage = language,
            Window = (width, height),
            Save = save => save.OpenedFeatures = [FeaturePreviewType.Calendar],
        });
        game.Run(1);

        // The stand-in banner's words are one line, as they are in English.
        var banner = Scene.FindAll<Label>().Single(label => label.Text == Murrel.Texts.Get("murrel_banner_text", out _));
        Assert.True(banner.Layout is { LineCount: 1, Overflows: false, FittedSize: >= TextStyle.SmallestSize }, $"\"{banner.Text}\" is not one line");

        var tiles = Scene.FindAll<Slab>().Where(slab => slab.Object.IsActive && slab.Object.Parent?.Name == "Widget").ToList();
        var screen = new Rect(Vector2.Zero, App.Display.Size);
        // The level's disc and the stand under it, triangle by triangle as the board's camera shows them.
        var camera = game.Runtime.MainCamera;
        var stage = Scene.FindAll<MeshRenderer>().Where(mesh => mesh.IsRunning && mesh.Mesh is not null)
            .SelectMany(mesh => Projected(mesh, camera)).ToList();
        Assert.NotEmpty(stage);
        // The screen's y grows upwards.
        var topRow = tiles.Max(tile => tile.Face.Rect.ScreenBounds.Max.Y);
        bool IsInTopRow(Slab tile) => tile.Face.Rect.ScreenBounds.Max.Y > topRow - 1;
        Assert.Equal(2, tiles.Count(IsInTopRow));
        foreach (var tile in tiles)
        {
            var caption = tile.Object.FindAllInTree<Label>().Single(label => label.Text.Count(char.IsLetter) > 1);
            var plate = caption.Object.Parent!.Get<Shape>().Rect.ScreenBounds;
            Assert.True(caption.Layout is { LineCount: 1, Overflows: false }, $"\"{caption.Text}\" does not keep to one line");
            Assert.True(Inside(plate, screen), $"The plate of \"{caption.Text}\" leaves the screen");
            Assert.All(tiles.Where(other => other != tile), other =>
                Assert.False(plate.Overlaps(other.Face.Rect.ScreenBounds), $"The plate of \"{caption.Text}\" reaches another tile"));

            // The top row stands above the disc, and its plates reach into the open screen beside it as far as their words need at
            // the tile's own size.
            if (IsInTopRow(tile))
            {
                Assert.Equal(caption.Format.Size, caption.Layout.FittedSize, 0.01f);
                Assert.False(stage.Any(triangle => Meets(plate, triangle)), $"The plate of \"{caption.Text}\" reaches the disc");
            }
        }
    }

    /// <summary>The triangles of a mesh on the screen.</summary>
    private static IEnumerable<Vector2[]> Projected(MeshRenderer mesh, Camera camera)
    {
        var (vertices, indices) = (mesh.Mesh!.Vertices.ToArray(), mesh.Mesh.Indices.ToArray());
        var points = Array.ConvertAll(vertices, vertex => camera.WorldToScreen(mesh.Transform.TransformPoint(vertex.Position)).XY);
        for (var index = 0; index + 2 < indices.Length; index += 3)
            yield return [points[indices[index]], points[indices[index + 1]], points[indices[index + 2]]];
    }

    /// <summary>Whether a triangle and a box meet: no line along a side of either keeps them apart.</summary>
    private static bool Meets(Rect box, Vector2[] triangle)
    {
        Vector2[] corners = [box.Min, new(box.Max.X, box.Y), box.Max, new(box.X, box.Max.Y)];
        Vector2[] axes = [Vector2.UnitX, Vector2.UnitY, .. triangle.Select((point, at) => Perpendicular(triangle[(at + 1) % 3] - point))];
        return axes.All(axis => corners.Max(corner => Vector2.Dot(corner, axis)) >= triangle.Min(point => Vector2.Dot(point, axis))
            && triangle.Max(point => Vector2.Dot(point, axis)) >= corners.Min(corner => Vector2.Dot(corner, axis)));

        static Vector2 Perpendicular(Vector2 side) => new(-side.Y, side.X);
    }

    private static bool Inside(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>Where the letters and their outline are drawn, on the screen.</summary>
    private static Rect Ink(Label label)
    {
        var (box, screen, layout) = (label.Rect.Bounds, label.Rect.ScreenBounds, label.Layout);
        var unit = Unit(label);
        var reach = (label.Look.OutlineWidth + label.Look.Thickening / 2) * layout.FittedSize;
        var ink = layout.Bounds;
        return new Rect(screen.X + (ink.X - box.X - reach) * unit, screen.Y + (ink.Y - box.Y - reach) * unit,
            (ink.Width + 2 * reach) * unit, (ink.Height + 2 * reach) * unit);
    }

    private static float Unit(Label label) => label.Rect.ScreenBounds.Width / label.Rect.Bounds.Width;
}
