namespace Tarnwick.Testing;

public sealed partial class TestGame
{
    private const string SwitchesOff = """{ "IsMainMenuEnabled": false, "IsWinStreakEnabled": false, "IsFailChainEnabled": false }""";

    /// <summary>The shipped game, started in its menu by a player who has opened this number.</summary>
    public static TestGame InMenu(int highestNumber, TestGameOptions? options = null)
    {
        options ??= new TestGameOptions();
        var game = new TestGame(options with { UsesShippedSwitches = true, Save = Prepare + options.Save });
        game.WaitUntil(() => game.Hud<MainMenuHudElement>() is { IsShown: true, Sequence.IsAlive: false });
        return game;

        void Prepare(SaveData save)
        {
            save.PutOffRaces();
            save.Lay($"{highestNumber}x4", $"{highestNumber}x6", $"{highestNumber - 1}x3", $"{highestNumber}x2 {highestNumber - 1}x4");
        }
    }

    /// <summary>Taps the menu's start button, and waits for the board.</summary>
    public void PlayFromMenu()
    {
        Press(Hud<MainMenuHudElement>().StartGameplayButton);
        WaitForMode();
    }

    // A test that is about one thing should not meet the others by chance.
    private void PinFeatures()
    {
        if (!options.UsesShippedSwitches)
            options.Content.Override("data/remote-config.json", SwitchesOff);
        if (options.HasOfferPopups)
            return;

        options.Content.Override("data/offers.json", """{ "WelcomePackOffer": { "ShowLevelRequirement": 1000000 } }""");
        App.NextFrame(SkipStandingOffers);
    }

    private void SkipStandingOffers()
    {
        if (Shared<OffersService>.Find() is not { } offers)
        {
            App.NextFrame(SkipStandingOffers);
            return;
        }

        offers.GetOfferController(OfferType.StarterPack)!.SetAsShown();
        offers.GetOfferController(OfferType.NoAds)!.SetAsShown();
    }
}
