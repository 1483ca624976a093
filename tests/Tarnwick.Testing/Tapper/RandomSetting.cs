/*
 * Turns one Random into the start of a game: two JSON texts for the switches and the outside
 * world, and a profile written into a SaveData. The number from DrawProgress is meant for
 * WriteProfile, which takes no null, so a newcomer has no profile to write. The stuck flag shapes
 * only these two; the JSON draws ignore it. All draws advance the same Random, so adding or
 * reordering one changes what a seed gives from there on.
 */
using System.Text.Json.Nodes;

namespace Tarnwick.Testing;

/// <summary>Draws what a game finds when it starts: the remote switches, the outside world and the player's profile.</summary>
/// <param name="isStuck">Every player stands on a board without a move, with a slot to open.</param>
internal sealed class RandomSetting(Random random, bool isStuck)
{
    /// <summary>
    /// An exclusive bound for the draws, so 69 is the highest drawn; LastNumberOfBoard may still go
    /// beyond it.
    /// </summary>
    private const int HighestNumber = 70;
    private const int StacksLaid = 5;

    /// <summary>The highest number of <see cref="TestGame.StuckStacks"/>.</summary>
    private const int StuckStacksTop = 5;

    /// <summary>
    /// Chosen by the numeric order of the enum, so moving a sequence across Deal changes this set.
    /// </summary>
    private static readonly SequenceId[] Introductions = Array.FindAll(Enum.GetValues<SequenceId>(), id => id > SequenceId.Deal);

    // The hints that point the way off a board without a move.
    private static readonly SequenceId[] WaysOut = Array.FindAll(Introductions, id => id is >= SequenceId.ActivateFreeSlot and < SequenceId.DisableInputAllSlots);

    /// <summary>Every switch but the hard update, which is a dead end on purpose.</summary>
    public string DrawRemoteConfig(DateTime now) => new JsonObject
    {
        [nameof(MurrelGameConfig.StagesConfig)] = random.Next(2),
        [nameof(MurrelGameConfig.EconomicsConfig)] = random.Next(2),
        [nameof(MurrelGameConfig.IsMainMenuEnabled)] = random.Chance(0.6),
        [nameof(MurrelGameConfig.MainMenuAfterLevel)] = random.OneOf(1, 3, 3, 6),
        [nameof(MurrelGameConfig.IsWinStreakEnabled)] = random.Chance(0.7),
        [nameof(MurrelGameConfig.WinStreakEndDate)] = random.Chance(0.3) ? $"{now.AddHours(random.Next(-2, 50)):s}" : "",
        [nameof(MurrelGameConfig.IsFailChainEnabled)] = random.Chance(0.5),
        [nameof(MurrelGameConfig.IsManualFailedLevelEnabled)] = random.Chance(0.4),
        [nameof(MurrelGameConfig.IsAdsAfterDealEnabled)] = random.Chance(0.4),
        [nameof(MurrelGameConfig.InterstitialAfterPlayerLevel)] = random.OneOf(0, 5),
        [nameof(MurrelGameConfig.ShowAllShopInApps)] = random.Next(2),
        [nameof(MurrelGameConfig.MinVersion)] = random.Chance(0.1) ? "999" : "",
        [nameof(MurrelGameConfig.RewardedAdsLimitConfig)] = random.Chance(0.3) ? DrawAdsLimit() : "",
        [nameof(MurrelGameConfig.CoinsOfferGameplay)] = random.Chance(0.4) ? DrawCoinsOffer() : "",
    }.ToJsonString();

    /// <summary>
    /// The failure draw includes None, so the store fails in fewer than 30% of the worlds.
    /// </summary>
    public string DrawOutsideWorld() => new JsonObject
    {
        ["IsOnline"] = random.Chance(0.92),
        ["AreAdsAvailable"] = random.Chance(0.9),
        ["InterstitialIntervalSeconds"] = random.OneOf(20, 180),
        ["StoreFailure"] = $"{(random.Chance(0.3) ? random.OneOf(Enum.GetValues<StoreFailure>()) : StoreFailure.None)}",
    }.ToJsonString();

    /// <summary>The highest number that the player has opened; none for a newcomer.</summary>
    public int? DrawProgress() => isStuck
        ? random.Next(StuckStacksTop + 1, HighestNumber)
        : random.Weighted<int?>((2, null), (5, random.Next(4, 20)), (4, random.Next(20, HighestNumber)));

    public void WriteProfile(SaveData save, int highestNumber)
    {
        // The stacks below are built from the raised number, so this has to come before them.
        if (random.Chance(0.2))
            highestNumber = LastNumberOfBoard(highestNumber);

        // Half the players stand one move before their next number.
        string[] pair = random.Chance(0.5) ? [$"{highestNumber}x4", $"{highestNumber}x6"] : [$"{highestNumber}x2"];
        // A stuck board is shifted until its top number 5 becomes the highest: for 12, each number
        // rises by 7. Otherwise the pair fills two stacks or one, and random stacks make up the
        // five.
        save.Lay(isStuck
            ? [.. TestGame.StuckStacks[..StacksLaid].Select(stack => Raise(stack, highestNumber - StuckStacksTop))]
            : [.. pair, .. Enumerable.Range(0, StacksLaid - pair.Length).Select(_ => DrawStack(highestNumber))]);
        save.SkipTutorial(except: isStuck ? WaysOut : Introductions);
        // The repeated 5 gives full weight to two draws in five.
        save.Possess(gold: random.OneOf(0, 150, 20_000), lives: random.OneOf(0, 1, 3, 5, 5));
        // Skip(1) drops the lowest enum value; the others get 0 to 5 each.
        if (random.Chance(0.6))
            save.Boosters = [.. Enum.GetValues<BoosterType>().Skip(1).Select(type => new BoosterSaveContent(type, random.Next(6), 0, 0))];
    }

    /// <summary>
    /// Gives the number just below the next target: for 12 and a target of 15 it is 14. The result
    /// is never under the number passed in.
    /// </summary>
    private static int LastNumberOfBoard(int number)
    {
        var stages = Content.Load<StagesProgressData>("data/stages/default.json");
        stages.Init();
        // The sequence has no end, so the search stops only at a stage that fits.
        return Enumerable.InfiniteSequence(0, 1).Select(stages.GetStageData)
            .First(stage => !stage.IsRealCheckPoint && stage.TargetCoinsPack.CoinTier > number).TargetCoinsPack.CoinTier - 1;
    }

    /// <summary>
    /// Only the part before the x changes: "3x2 5x4" raised by 7 is "10x2 12x4".
    /// </summary>
    private static string Raise(string stack, int by) =>
        string.Join(' ', stack.Split(' ').Select(pack => pack.Split('x')).Select(pack => $"{int.Parse(pack[0]) + by}x{pack[1]}"));

    /// <summary>
    /// One to three packs of one to three coins, numbered 1 to 3 below the highest. The lowest
    /// progress drawn is 4, which keeps the numbers at 1 or more.
    /// </summary>
    private string DrawStack(int highestNumber) =>
        string.Join(' ', Enumerable.Range(0, random.Next(1, 4)).Select(_ => $"{highestNumber - random.Next(1, 4)}x{random.Next(1, 4)}"));

    private string DrawAdsLimit() => Json.Write(
        new RewardedAdsLimitConfig { IsEnabled = true, MaxRewardedAdsPerTime = random.Next(1, 4), RewardedAdsTimeWindowInSeconds = 90 });

    /// <summary>
    /// Only the type is random; the fixed timings and counts keep offers comparable between runs.
    /// </summary>
    private string DrawCoinsOffer() => Json.Write(new CoinsOfferGameplayData
    {
        OfferType = random.OneOf(Enum.GetValues<CoinsOfferType>()),
        InitialCooldown = 5,
        MinCooldown = 10,
        CooldownFrom = 10,
        CooldownTo = 20,
        OfferDuration = 8,
        InitialOfferDuration = 8,
        InitialOfferShowsCount = 2,
        CoinsCount = 5,
        MinCoinsCount = 2,
        SlotsTiersCount = 3,
        MinSlotFreeSpace = 2,
        MaxSlotFreeSpace = 8,
        MaxBoardFullnessToSpawn = 0.9f,
        Costs = [20, 40],
    });
}
