/*
 * Opens the main menu at different levels and captures it along with the daily rewards and the
 * offers. The save is prepared before the game starts, so that the menu comes up with the wanted
 * widgets, coin swap or popups. Popups that the menu raises by itself are waited for and then
 * hidden, since they would cover what comes next.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The main menu, and what its widgets open.</summary>
public static class MenuShots
{
    public static void Home(Studio studio)
    {
        // The early menu is disposed of before the late one is started.
        using (var early = TestGame.InMenu(5, studio.Options))
        {
            early.Run(1);
            studio.Take("menu-early");
        }

        // The last shown coin is one behind the level, 26 against 27, so the menu has a swap to
        // play.
        using var late = TestGame.InMenu(27, studio.Options with
        {
            Save = save =>
            {
                (save.LastShownMenuCoinNumber, save.OpenedFeatures) = (26, [FeaturePreviewType.Calendar]);
                save.EventsSaveContent.EventsCooldown.Clear();
            },
        });
        // The race screen comes up by itself and is hidden first, because it would cover the coin
        // swap.
        late.Screens.HideScreen(late.WaitForScreen<TournamentScreen>().ScreenType);
        late.WaitUntil(() => late.Save.LastShownMenuCoinNumber == 27);
        late.Run(0.95f);
        studio.Take("menu-swap");
        late.Run(2);
        studio.Take("menu-late");
    }

    public static void DailyRewards(Studio studio)
    {
        using var game = TestGame.InMenu(5, studio.Options);
        var rewards = game.Services.DailyRewards;
        // The index counts from zero, so two rewards are taken and the third is next.
        rewards.LastClaimedRewardIndex = 1;
        var screen = game.OpenScreen<DailyRewardsScreen>(UiScreenType.DailyRewards);
        game.Run(1);
        studio.Take("menu-daily");

        // The index moves to the last reward while the screen is open. The screen is then closed
        // and opened again, so that the second shot shows it built from the new state.
        rewards.LastClaimedRewardIndex = rewards.Rewards.Count - 1;
        game.Press(screen.ClaimButton).Press(screen.CloseButton).WaitForNoScreen();
        game.OpenScreen<DailyRewardsScreen>(UiScreenType.DailyRewards);
        game.Run(2);
        studio.Take("menu-daily-claimed");
    }

    public static void Offers(Studio studio)
    {
        using var game = TestGame.InMenu(7, studio.Options with
        {
            HasOfferPopups = true,
            Save = save => save.TimeLimitedOfferSaveContent = new TimeLimitedOfferSaveContent { ActivationCount = 1 },
        });
        // The game raises these popups one after another, and hiding one makes way for the next.
        // The list must therefore follow the game's order, or the wait would be for a popup still
        // held back. The name is lowercased, as in "offer-starterpack".
        foreach (var type in (UiScreenType[])[UiScreenType.WelcomePack, UiScreenType.StarterPack, UiScreenType.NoAds])
        {
            game.WaitForScreen(type);
            game.Run(1);
            studio.Take($"offer-{type.ToString().ToLowerInvariant()}");
            game.Screens.HideScreen(type);
        }
    }
}
