/*
 * Takes pictures of the cheat console, the tools panel, the skins and the camera poses, in a
 * capture build of the game. Start builds the same board for each scene, and the scenes work the
 * panels through the test game's taps. Most pictures go through the private Take, which lets the
 * game settle first.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The developers' panels, and the skins and camera poses of the capture tools.</summary>
public static class DebugShots
{
    /// <summary>
    /// The number of stacks is also the number of opened slots in the save, so a stack added here
    /// gets its slot.
    /// </summary>
    private static readonly string[] Stacks =
        ["5x3 6x4", "7x6", "tied:4x2 8x3", "9x1", "frozen:6x3", "cage(1)[6x3] 4x3", "8x2 rainbow:0x1", "key(1) 5x4"];

    public static void Panels(Studio studio)
    {
        using var game = Start(studio);
        Take(studio, game, "debug-closed");
        foreach (var tab in (CheatTabType[])[CheatTabType.General, CheatTabType.UA, CheatTabType.Board])
            Take(studio, game.OpenCheats(tab), $"debug-console-{tab}");
        // Turning the wheel over the middle of the display scrolls the board tab, the last one
        // opened, down to its slots.
        game.Finger.Wheel(App.Display.Size / 2, -100);
        Take(studio, game, "debug-console-slots");

        game.Finger.Tap(game.Cheats.CloseButton);
        foreach (var tab in Enum.GetValues<ToolsPanelTabType>())
            Take(studio, game.OpenTools(tab), $"debug-tools-{tab}");
        // The two tabs are taken again after this update, under names with "listed" so that they
        // do not replace the first pictures.
        game.Tools.UpdateView(4, 9);
        foreach (var tab in (ToolsPanelTabType[])[ToolsPanelTabType.Coins, ToolsPanelTabType.Features])
            Take(studio, game.OpenTools(tab), $"debug-tools-listed-{tab}");
    }

    public static void Skins(Studio studio)
    {
        using var game = Start(studio);
        var presets = game.Static.VisualPresets;
        // Each background is shown once, with the board schemes taken in turn: with three of them,
        // background 4 gets board 4 % 3 = 1. Not all pairs are shown, and with fewer backgrounds
        // than boards the last boards are left out.
        foreach (var (index, background) in presets.BackgroundColorSchemes.Index())
        {
            var board = presets.BoardColorSchemes[index % presets.BoardColorSchemes.Length];
            // The console is closed after the choice, as it would otherwise cover the skin.
            game.ChooseSkin(view => view.BackgroundColorDropdown, $"{background.Type}")
                .ChooseSkin(view => view.BoardColorDropdown, $"{board.Type}")
                .ChooseSkin(view => view.VisualPresetDropdown, index % 2 == 0 ? "Default" : "Coins M")
                .Finger.Tap(game.Cheats.CloseButton);
            Take(studio, game, $"skin-{board.Type}-on-{background.Type}");
        }
    }

    public static void Poses(Studio studio)
    {
        // The interface is switched once for all four poses; a second tap on this cheat would
        // switch it back.
        using var game = Start(studio).OpenCheats(CheatTabType.UA).TapCheat("Switch U I");
        for (var pose = 1; pose <= 4; pose++)
        {
            // The console is opened anew for each pose, because it has to be closed for the
            // picture.
            game.OpenCheats(CheatTabType.UA).TapCheat($"Set Snapshot {pose}").Finger.Tap(game.Cheats.CloseButton);
            game.Run(1.5f);
            studio.Take($"pose-{pose}", whyTextsAreSmall: "the recording's poses show the whole board from farther off than a player's camera");
        }
    }

    /// <summary>
    /// Each call starts a new game, which the caller must dispose of, so skins and poses chosen in
    /// one scene do not carry over through the running game.
    /// </summary>
    private static TestGame Start(Studio studio)
    {
        var options = studio.Options with
        {
            Content = new ContentFolder(),
            RemoteConfig = """{ "IsMainMenuEnabled": true }""",
            Save = save =>
            {
                save.StandAt(9);
                save.OpenedSlotsCount = Stacks.Length;
            },
        };
        return TestGame.CaptureBuild(options, Stacks);
    }

    /// <summary>
    /// Names are put in lower case because they contain names of enum members: debug-console-UA is
    /// saved as debug-console-ua.
    /// </summary>
    private static void Take(Studio studio, TestGame game, string name)
    {
        game.Run(1.5f);
        studio.Take(name.ToLowerInvariant());
    }
}
