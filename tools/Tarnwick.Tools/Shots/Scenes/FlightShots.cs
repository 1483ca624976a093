using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>What floats over the HUD.</summary>
public static class FlightShots
{
    public static void Gold(Studio studio)
    {
        using var game = new TestGame(studio.Options);
        game.Flights.EnableResourceFakeCounter(studio, ResourceType.Gold);
        game.Flights.FlyCurrency(ResourceType.Gold, 380, 20, Vector3.Zero, isNeedStartOffset: true, customOffset: 0.7f);
        game.Run(0.98f);
        studio.Take("flight-gold");
    }

    /// <summary>A dialog that opens while gold flies covers the flight, as it covers the HUD.</summary>
    public static void GoldUnderLaterDialog(Studio studio)
    {
        using var game = new TestGame(studio.Options);
        game.Flights.EnableResourceFakeCounter(studio, ResourceType.Gold);
        game.Flights.FlyCurrency(ResourceType.Gold, 380, 20, Vector3.Zero, isNeedStartOffset: true, customOffset: 0.7f);
        game.Run(0.3f);
        game.Screens.ShowScreen(UiScreenType.NoAds, isForceShown: true);
        game.Run(0.68f);
        studio.Take("flight-gold-under-no-ads");
    }

    public static void Notice(Studio studio)
    {
        using var game = new TestGame(studio.Options);
        game.World.NewEntityWith(new ShowNotificationHintRequest("level_flow_not_enough_space"));
        game.Run(0.6f);
        studio.Take("notice");
    }

    /// <summary>Two taps on a locked widget, a moment apart: the first notice makes room for the second.</summary>
    public static void TwoNotices(Studio studio)
    {
        using var game = TestGame.InMenu(6, studio.Options);
        var widget = game.Hud<EventWidgetHudElement>();
        game.Press(widget.OpenEventButton).Run(0.1f);
        game.Press(widget.OpenEventButton).Run(0.5f);
        studio.Take("notice-two");
    }
}
