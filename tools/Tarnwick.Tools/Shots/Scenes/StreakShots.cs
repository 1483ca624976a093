/*
 * Captures the win streak on the board panel, on its own screen and on the menu widget. Start
 * builds a board with a given streak level and two merges already counted, so that two more moves
 * reach the next reward. Panel plays those moves, while Screen and Widget only show a prepared
 * state.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The win streak on the board and on its screen.</summary>
public static class StreakShots
{
    public static void Panel(Studio studio)
    {
        using var game = Start(studio, hasMenu: true, level: 2);
        // Four fours and six fours make ten, so this move raises the count from 2 to 3.
        game.Move(0, 1).WaitUntil(() => game.Save.WinStreakMergesCount == 3);
        game.Run(0.9f);
        studio.Take("streak-one-to-go");

        // The two stacks of five fives give the fourth merge, which starts the reward.
        game.Move(2, 3).WaitUntil(() => game.Logic.WinStreak.IsWinStreakRewardInProcess);
        game.Run(1.1f);
        studio.Take("streak-gold-flies");
        game.Run(2);
        studio.Take("streak-next-reward");

        using var cold = Start(studio, hasMenu: false, level: 0);
        studio.Take("streak-none");
    }

    public static void Screen(Studio studio)
    {
        foreach (var level in (int[])[0, 2])
        {
            using var game = Start(studio, hasMenu: false, level);
            // The end date is set before the screen opens and only for a running streak; at level
            // 0 it stays null, so there is no time to count down.
            game.Runtime.WinStreakEndDate = level > 0 ? GameTime.Now.AddHours(53) : null;
            game.Press(game.Hud<WinStreakCorePanelHudElement>().ShowWinStreakScreenButton).WaitForScreen<WinStreakScreen>();
            game.Run(1);
            studio.Take($"streak-screen-{level}");
        }
    }

    public static void Widget(Studio studio)
    {
        using var game = TestGame.InMenu(9, studio.Options with { Save = save => save.WinSteakLevel = save.LastWinStreakDynamicLevel = 2 });
        game.Run(1);
        studio.Take("streak-widget");
    }

    private static TestGame Start(Studio studio, bool hasMenu, int level)
    {
        // The bool goes into the config as lowercase text to keep the JSON valid. Both level
        // fields match, so no level change is pending, and marking the first reward as taken gives
        // the panel its regular course.
        var options = studio.Options with
        {
            RemoteConfig = $$"""{ "IsMainMenuEnabled": {{(hasMenu ? "true" : "false")}}, "IsWinStreakEnabled": true }""",
            Save = save =>
            {
                (save.WinSteakLevel, save.LastWinStreakDynamicLevel) = (level, level);
                (save.IsFirstWinStreakRewardTaken, save.WinStreakMergesCount) = (true, 2);
            },
        };
        // Slots 0 and 1 hold ten fours together, and slots 2 and 3 ten fives. Panel relies on
        // these pairs, so changing a count would leave its waits unmet.
        var game = TestGame.OnBoard(options, "4x4", "4x6", "5x5", "5x5", "8x3", "6x2 7x3");
        game.Run(1);
        return game;
    }
}
