/*
 * Plays one profile onward through the given levels and keeps a copy of its folder after each. A
 * single memory store carries the progress from one game to the next. In each round the bot plays,
 * the rarer files are put to use, the game is closed and its profile checked, and only then is the
 * folder copied. Settings and remote configuration are written by hand into the copy.
 */
namespace Tarnwick.Testing;

/// <summary>Data folders that play has left behind, each with every file that the game reads.</summary>
public static class PlayedFolders
{
    /// <summary>One player's folder as it was at each of these levels.</summary>
    /// <param name="start">Without it the player is new.</param>
    public static List<MemoryFileStore> Collect(IEnumerable<int> levels, Action<SaveData>? start = null)
    {
        List<MemoryFileStore> folders = [];
        var files = new MemoryFileStore();
        foreach (var level in levels)
        {
            // Only the first game is given the start; later ones go on from what the store holds,
            // and a start there would be applied over that progress.
            using var game = new TestGame(PlayingBot.AsShipped with { Files = files, Save = folders.Count == 0 ? start : null });
            PlayingBot.Visit(game, new BotOptions { Level = level, IsSpending = true }, deals: 2);
            UseEveryFile(game, day: level);
            game.Close();
            // Any repair needed here means that normal play broke a rule of the profile, so
            // collecting stops at the first fault.
            if (ProfileRepair.Apply(game.Save) is [var fault, ..])
                throw new PlayFailedException($"Honest play has left a profile that would be mended in {fault}.");
            folders.Add(files.Copy());
            // Written to the copy alone, so the next round does not start under these settings.
            WriteHandMadeFiles(game, folders[^1]);
        }

        return folders;
    }

    private static void UseEveryFile(TestGame game, int day)
    {
        // The level doubles as a number of days: level 12 wins the day twelve days ago, so
        // different levels fill different days.
        game.WinDay(GameTime.Today.AddDays(-day));
        // A level attached to today in an earlier round is still in the shared store and is kept.
        if (!game.CalendarLevels.TryGetAttachedLevel(GameTime.Today, out _, out _))
            game.CalendarLevels.AddAttachLevelForDate(GameTime.Today);
        Murrel.Texts.OverrideLanguage(LanguageCode.English);

        // Paid behind the game's back, so the next start has a purchase to deliver.
        Murrel.Store.Purchase(Products.All.First(product => product.Kind == ProductKind.Consumable), (_, _) => { });
        game.ConfirmPurchase();
    }

    private static void WriteHandMadeFiles(TestGame game, MemoryFileStore files)
    {
        var (gameplay, shipped) = (game.Static.Gameplay, MurrelGameConfig.Current);
        files[PublisherFiles.Settings] = """
            { "IsOnline": true, "Segment": 1, "DoConsentRulesApply": true, "AreAdsAvailable": true, "InterstitialIntervalSeconds": 180,
              "CurrencyCode": "EUR", "StoreFailure": "None", "StorePageUrl": "https://example.com", "SupportPageUrl": "" }
            """;
        // Rewards, offer and ad limits are JSON held as text within the JSON, which FileDamage can
        // open and harm from inside.
        files[PublisherFiles.RemoteConfig] = Json.Write(new MurrelGameConfig
        {
            IsMainMenuEnabled = shipped.IsMainMenuEnabled,
            IsWinStreakEnabled = shipped.IsWinStreakEnabled,
            IsFailChainEnabled = shipped.IsFailChainEnabled,
            WinStreakEndDate = "2028-01-01",
            WinStreakRewards = Json.Write(gameplay.WinStreak.Rewards),
            CoinsOfferGameplay = Json.Write(gameplay.CoinsOffer.Gameplay with { InitialCooldown = 1, MinCooldown = 1 }),
            RewardedAdsLimitConfig = Json.Write(
                new RewardedAdsLimitConfig { IsEnabled = true, MaxRewardedAdsPerTime = 20, RewardedAdsTimeWindowInSeconds = 3600 }),
        });
    }
}
