using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>What floats over the HUD.</summary>
public static class FlightShots
{
    public static void Gold(Studio studio)
    {
        using var game = new TestGame(studio.Options);
        game.HudService.Object.Holding(Kit.CounterPill(Art.Gold, out var amount, out var icon).Anchored(Anchor.TopLeft, 70, -60));
        game.Flights.OverrideCollectedCurrencyHud(ResourceType.Gold, new Purse(amount, icon));

        game.Flights.FlyCurrency(ResourceType.Gold, 380, 20, Vector3.Zero, isNeedStartOffset: true, customOffset: 0.7f);
        game.Run(0.98f);
        studio.Take("flight-gold");
    }

    public static void Notice(Studio studio)
    {
        using var game = new TestGame(studio.Options);
        game.HudService.ShowHudElement(HudElementType.NotificationHint);
        game.Hud<NotificationHintHudElement>().ShowHint("Not enough space on the board");
        game.Run(0.5f);
        studio.Take("notice");
    }

    private sealed class Purse(Label amount, Image icon) : ICollectCurrencyHudElement
    {
        private int gold = 1250;

        public bool IsHidden => false;
        public Transform FlyTransform => icon.Transform;

        public void ManualUpdate(int additionalValue) => amount.SetNumber(gold += additionalValue, "N0");

        public void EnableFakeCounter(object sender) { }

        public void DisableFakeCounter(object sender) { }

        public void PlayCollectedAnimation() { }

        public void PlayStepCollectedAnimation() { }
    }
}
