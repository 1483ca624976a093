namespace Tarnwick.Tests;

/// <summary>What the widget kit promises a caption in every language: its own room, apart from pictures and neighbours.</summary>
public sealed class CaptionRoomTests
{
    public static TheoryData<string> Languages => ["en", "ru", "de", "fr", "es", "it", "pt", "uk", "pl", "tr", "id", "vi"];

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
