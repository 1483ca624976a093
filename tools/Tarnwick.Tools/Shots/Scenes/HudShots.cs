using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The whole view of the main game, in both editions.</summary>
public static class HudShots
{
    private static readonly string[] Stacks = ["3x3 6x4", "2x8", "6x2 4x3 5x3", "", "4x9", "4x3 2x2", "7x3"];

    public static void Editions(Studio studio)
    {
        Take(studio, "hud-widgets", """{ "IsMainMenuEnabled": false, "IsWinStreakEnabled": false }""");
        Take(studio, "hud-menu", """{ "IsMainMenuEnabled": true, "IsWinStreakEnabled": false }""");
        Take(studio, "hud-streak", """{ "IsMainMenuEnabled": true, "IsWinStreakEnabled": true }""");
    }

    public static void Messages(Studio studio)
    {
        using var game = Start(studio, remoteConfig: null);
        game.Hud<GameplayHintHudElement>().ShowText("Amazing x4!");
        game.Hud<FailReasonHudElement>().LocalizedLabel.ForcedLocalize(LocalizationKeys.CalendarOutOfMoves);
        game.HudService.ShowHudElement(HudElementType.FailReason);
        game.HudService.ShowHudElement(HudElementType.EndLevelButton);
        AnnouncerHelper.ShowAnnouncerAtWorldPosition(game.SlotAt(4).StartCoinsPoint.Position, AnnouncerType.MoreGems, 0, 2, isWithBackground: true);
        game.Run(0.8f);
        studio.Take("hud-messages");
    }

    private static void Take(Studio studio, string name, string remoteConfig)
    {
        using var game = Start(studio, remoteConfig);
        studio.Take(name);
    }

    private static TestGame Start(Studio studio, string? remoteConfig)
    {
        var game = TestGame.OnBoard(studio.Options with { RemoteConfig = remoteConfig, Save = save => save.StandAt(7) }, Stacks);
        game.Save.NextPlayerLevelProgressPercent = 64;
        game.Runtime.Resources.SetResourceValue(ResourceType.Gold, 1250);
        game.Runtime.Resources.SetResourceValue(ResourceType.Lives, 4);
        game.Run(2);
        return game;
    }
}
