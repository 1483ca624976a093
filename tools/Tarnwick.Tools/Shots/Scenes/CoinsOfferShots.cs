/*
 * Takes pictures of the coins offer in two games: arriving, waiting and being taken while it is
 * free, then as it looks when it costs an ad.
 */
namespace Tarnwick.Tools;

/// <summary>The coins offer, from its flight to its taking.</summary>
public static class CoinsOfferShots
{
    public static void Life(Studio studio)
    {
        using var game = TestGame.OnBoard(
            studio.Options with { RemoteConfig = TestGame.WithMenu }, "9x3 10x4", "13x2", "11x6", "8x5", "12x3 9x4", "10x2", "8x2 12x8");
        game.Run(1);
        // With the cooldown at zero the offer comes by itself, and 0.7 seconds later it is still
        // in flight.
        game.Save.CoinsOfferCooldown = 0;
        game.Run(0.7f);
        studio.Take("coins-offer-arriving");

        game.SummonCoinsOffer().Run(4);
        studio.Take("coins-offer-free");
        game.TapCoinsOffer().Run(0.12f);
        studio.Take("coins-offer-taken");

        // Marking the first offer as taken in the save makes the next one ask for an ad.
        using var small = TestGame.OnBoard(
            studio.Options with { RemoteConfig = TestGame.WithMenu, Save = save => save.IfFirstCoinsOfferTaken = true },
            "9x3 10x4", "13x2", "9x9", "8x5", "12x3 9x4", "10x2", "12x8");
        small.SummonCoinsOffer().Run(4);
        studio.Take("coins-offer-ad");
    }
}
