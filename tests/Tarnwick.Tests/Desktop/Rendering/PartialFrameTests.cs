using Silk.NET.OpenGL;
using Tarnwick.Desktop;

namespace Tarnwick.Tests;

/// <summary>
/// Each frame painted in part over the last, as the window is painted in software, against the same frame drawn whole by a
/// renderer of its own. A changed region that is left out, or a layer kept aside that is put back wrong or not at all, leaves
/// pixels of an earlier frame behind.
/// </summary>
public sealed class PartialFrameTests
{
    private const int Frames = 30;
    private const float SettlingSeconds = 2;
    private const int MoveAt = 3;

    public static TheoryData<string, float, int> Moving => new()
    {
        // The rays turn behind the cushion, over most of the layer, and the sparkles come and go before the cushion.
        { "home", 0, Frames / 2 },

        // The welcome pack's rays turn behind its gift over the home screen's own: two moving pictures, three kept planes.
        { "offer", 0, Frames / 2 },

        // The welcome pack closes: the sparkles, badge and glow that its panel hid while they moved show again as they are. While
        // the panel shrinks away, the frames are painted whole.
        { "closing", 0, Frames / 3 },

        // The settings open over the board, where nothing keeps moving, and close again.
        { "settings", 0, Frames / 3 },

        // The daily badge rocks in one corner and the free slot's sign throbs on the board, far apart.
        { "badge", 0, Frames / 2 },

        // The finger swings over a stack whose glow pulses over the coins that the layer keeps aside.
        { "tutorial", 0, Frames / 2 },

        // A run of coins flies to another slot: the layer is drawn straight in several areas, each over what the last frame left.
        { "move", 0, Frames / 2 },

        // The rays turn behind the new coin on the canvas, whose changed region is the circle that their picture reaches.
        { "levelup", 0, Frames / 2 },

        // Frames far apart: the home screen's rays sweep several degrees between two, the level-up's so far that each frame is
        // painted whole.
        { "home", 0.9f, Frames / 2 },
        { "levelup", 0.9f, 0 },
    };

    [Theory]
    [MemberData(nameof(Moving))]
    public void A_frame_painted_in_part_is_the_frame_drawn_whole(string state, float secondsBetween, int leastInPart)
    {
        using var window = GlWindow.OpenOffscreen();
        using var game = Start(state);
        game.Run(SettlingSeconds);
        using var inPart = new FrameRenderer();
        using var whole = new FrameRenderer();
        var size = App.Display.WindowSize;
        using var kept = new RenderTarget(inPart.Gl, size);

        List<int> differing = [];
        var partly = 0;
        for (var frame = 0; frame < Frames; frame++)
        {
            var painted = inPart.DrawKept(kept.Framebuffer);
            if (painted.Count > 0 && painted[0] != Damage.Whole(size))
                partly++;
            using var expected = whole.Capture();
            if (!Read(inPart.Gl, kept).AsSpan().SequenceEqual(expected.Bytes))
                differing.Add(frame);
            if (state == "move" && frame == MoveAt)
                game.Move(0, 3);
            else if (state == "closing" && frame == MoveAt)
                game.Press(game.WaitForScreen<WelcomePackScreen>().CloseButton);
            else if (state == "settings" && frame == Frames / 2)
                game.Press(game.WaitForScreen<SettingsScreen>().CloseButton);
            else if (secondsBetween > 0)
                game.Run(secondsBetween);
            else
                game.Step();
        }

        Assert.Empty(differing);
        Assert.True(partly >= leastInPart, $"Only {partly} of {Frames} frames were painted in part.");
    }

    private static TestGame Start(string state) => state switch
    {
        "home" => TestGame.InMenu(5, Options),
        "offer" or "closing" => Offered(),
        "badge" => TestGame.OnBoard(
            Options with { RemoteConfig = TestGame.WithoutMenu, Save = save => save.StandAt(5) }, "5x4", "5x6", "4x3", "5x2 4x4"),
        "settings" => InSettings(),
        "move" => TestGame.OnBoard(Options with { RemoteConfig = TestGame.WithoutMenu }, "5x4", "5x6", "4x3", "5x2 4x4", "3x2", "6x3"),
        "levelup" => RisenOneNumber(),
        _ => new TestGame(Options with { PlaysTutorial = true, UsesShippedSwitches = true }),
    };

    private static TestGame Offered()
    {
        var game = TestGame.InMenu(7, Options with
        {
            HasOfferPopups = true,
            Save = save => save.TimeLimitedOfferSaveContent = new TimeLimitedOfferSaveContent { ActivationCount = 1 },
        });
        game.WaitForScreen(UiScreenType.WelcomePack);
        return game;
    }

    private static TestGame InSettings()
    {
        var game = TestGame.OnBoard(
            Options with { RemoteConfig = TestGame.WithoutMenu, Save = save => save.StandAt(5) }, "5x4", "5x6", "4x3", "5x2 4x4");
        game.OpenScreen<SettingsScreen>(UiScreenType.Settings);
        return game;
    }

    private static TestGame RisenOneNumber()
    {
        var game = TestGame.OneMoveFromNextNumber(5, Options with { RemoteConfig = TestGame.WithoutMenu });
        game.Move(0, 1).WaitForScreen<LevelUpScreen>();
        return game;
    }

    // Small, so that the software rasteriser draws the frames twice quickly.
    private static TestGameOptions Options => new() { Window = (270, 480) };

    /// <summary>The pixels from the top row down, as a capture holds them.</summary>
    private static byte[] Read(GL gl, RenderTarget target)
    {
        var (width, height) = (target.Width, target.Height);
        var rows = new byte[width * height * 4];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, target.Framebuffer);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, rows.AsSpan());

        var flipped = new byte[rows.Length];
        for (var y = 0; y < height; y++)
            rows.AsSpan((height - 1 - y) * width * 4, width * 4).CopyTo(flipped.AsSpan(y * width * 4));
        return flipped;
    }
}
