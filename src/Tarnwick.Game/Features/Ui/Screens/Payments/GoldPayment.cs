namespace Tarnwick.Game;

/// <summary>Pays in gold on a screen.</summary>
public static class GoldPayment
{
    private const int OpenedByGame = 2;

    /// <summary>When the gold is short, the bank opens on top instead.</summary>
    /// <param name="origin">Names the screen in the bank's analytics event.</param>
    public static bool TryPay(int price, string placement, string origin)
    {
        if (Shared<RuntimeData>.Get().Resources.TryDecrementResourceValue(ResourceType.Gold, price, placement))
            return true;

        Shared<GameAnalyticsService>.Get().SendEvent(AnalyticKeys.Shop, OpenedByGame, origin);
        Shared<UiService>.Get().ShowScreen(UiScreenType.Bank, isForceShown: true);
        return false;
    }
}
