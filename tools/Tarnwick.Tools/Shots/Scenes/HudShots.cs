/*
 * Stages the HUD of the main game over one fixed board and captures it under different remote
 * configs. Start opens the board, fills the save and the resources with sample values and runs the
 * game for two seconds; the public methods then change the HUD by hand and hand the picture to the
 * studio. Editions only varies the config, through Take, while Messages and Pieces also raise
 * elements that the plain board does not show. The caller of Start owns the game and disposes of
 * it.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The whole view of the main game, in both editions.</summary>
public static class HudShots
{
    /// <summary>
    /// One string per slot, by position, written as number x count. The empty string holds the
    /// place of slot 3, so that the stacks after it keep their indexes.
    /// </summary>
    private static readonly string[] Stacks = ["3x3 6x4", "2x8", "6x2 4x3 5x3", "", "4x9", "4x3 2x2", "hidden:5x3 8x3"];

    public static void Editions(Studio studio)
    {
        Take(studio, "hud-widgets", """{ "IsMainMenuEnabled": false, "IsWinStreakEnabled": false }""");
        Take(studio, "hud-menu", """{ "IsMainMenuEnabled": true, "IsWinStreakEnabled": false }""");
        Take(studio, "hud-streak", """{ "IsMainMenuEnabled": true, "IsWinStreakEnabled": true }""");
    }

    public static void Messages(Studio studio)
    {
        using var game = Start(studio, remoteConfig: null);
        game.Hud<GameplayHintHudElement>().ShowText(Shared<LocalizationService>.Get().TryLocalize(LocalizationKeys.GameAmazingMerge[0], "4").Text);
        game.Hud<FailReasonHudElement>().LocalizedLabel.ForcedLocalize(LocalizationKeys.CalendarOutOfMoves);
        game.HudService.ShowHudElement(HudElementType.FailReason);
        game.HudService.ShowHudElement(HudElementType.EndLevelButton);
        // Slot 4 anchors the announcer at the right end of a row, where a wide text comes closest
        // to the edge.
        var rightmost = game.SlotAt(4).StartCoinsPoint.Position;
        AnnouncerHelper.ShowAnnouncerAtWorldPosition(rightmost, AnnouncerType.MoreGems, 0, 2, isWithBackground: true);
        game.Run(0.8f);
        studio.Take("hud-messages");
    }

    public static void Pieces(Studio studio)
    {
        using var game = Start(studio, """{ "IsMainMenuEnabled": true }""");
        game.HudService.HideHudElement(HudElementType.GameplayActionsHud);
        game.HudService.HideHudElement(HudElementType.Boosters);
        game.Hud<ControlPanelHudElement>().OverrideControlPanelItemType = HudElementType.BankWidget;
        game.Hud<ControlPanelHudElement>().UnlockControlPanelItem(HudElementType.BankWidget);
        game.HudService.ShowHudElement(HudElementType.ControlPanel);
        game.HudService.Object.Holding(Ui.Row(10).Shifted(0, 330).As(out var row));
        // Skip drops the lowest state before Index counts, so index 0 belongs to the second state.
        // The circles are numbered from 1, and isLower alternates, beginning with true.
        foreach (var (index, state) in Enum.GetValues<ProgressUiTierState>().Skip(1).Index())
        {
            var circle = new Template(CoinTierCircleTemplate.Build).Instantiate(row).Get<CoinTierCircleRoot>();
            circle.Init(row.Get<StackLayout>(), index + 1, game.Static.VisualPresets, isLower: index % 2 == 0);
            circle.UpdateState(state);
        }

        game.Run(1);
        studio.Take("hud-pieces");
    }

    private static void Take(Studio studio, string name, string remoteConfig)
    {
        using var game = Start(studio, remoteConfig);
        studio.Take(name);
    }

    /// <summary>
    /// The resources are set on the running game, so the two seconds must come after them for the
    /// HUD to settle on 1250 gold and 4 lives.
    /// </summary>
    private static TestGame Start(Studio studio, string? remoteConfig)
    {
        var game = TestGame.OnBoard(studio.Options with { RemoteConfig = remoteConfig, Save = save => save.StandAt(8) }, Stacks);
        game.Save.NextPlayerLevelProgressPercent = 64;
        game.Runtime.Resources.SetResourceValue(ResourceType.Gold, 1250);
        game.Runtime.Resources.SetResourceValue(ResourceType.Lives, 4);
        game.Run(2);
        return game;
    }
}
