/*
 * Checks the shipped tables for every configuration variant. Each run loads a Tuning, lists the
 * stages of the first seven boards as a road, and passes that road and the tables to one check per
 * subject. The end of the first board is read first, because the length of the road and the
 * numbering of levels are counted from it. The checks hold limits that the game's rules take for
 * granted, so a changed table has to stay inside them.
 */
namespace Tarnwick.Tests;

/// <summary>The rules lean on the tables without checking them; a table that breaks one of these strands the player.</summary>
public sealed class ShippedContentTests
{
    /// <summary>
    /// How many boards the road covers. With the first ending at 15 and nine numbers for each
    /// further one, the last ends at 15 + 6 * 9 = 69.
    /// </summary>
    private const int Boards = 7;

    public static TheoryData<int> Variants
    {
        // Runs before any test has an engine, so it starts one of its own to read the variant
        // lists. The longest list sets the count, so a variant number can lie past the end of a
        // shorter list.
        get
        {
            using var engine = new HeadlessEngine();
            var variants = Content.Load<DataVariants>("data/variants.json");
            string[][] lists = [variants.StagesProgresses, variants.EconomicsData, variants.RewardsLookups, variants.DailyRewardsData];
            return [.. Enumerable.Range(0, lists.Max(list => list.Length))];
        }
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Shipped_tables_make_a_road_that_can_be_played(int variant)
    {
        using var tuning = new Tuning(new { StagesConfig = variant, EconomicsConfig = variant });
        var boardEnd = tuning.Gameplay.CoinTierProgress.Sections.Single().CoinTiers[^1];
        CheckNineNumbersABoard(tuning, boardEnd);
        // The range is practically endless and read lazily. TakeWhile ends it at the first stage
        // whose target lies beyond the last board.
        var road = Enumerable.Range(0, int.MaxValue).Select(tuning.Stages.GetStageData)
            .TakeWhile(stage => stage.TargetCoinsPack.CoinTier <= boardEnd + (Boards - 1) * StagesProgressData.NumbersPerBoard)
            .ToList();

        CheckNumbersAndLevels(road, boardEnd);
        CheckSlots(tuning.Gameplay.Board, road);
        CheckStartingCoins(tuning.Gameplay.Board);
        CheckSpecialCoins(tuning.Stages, road);
        CheckBoosters(tuning);
        CheckWinStreak(tuning);
        // Read from shared data that loading the tuning has filled, so the Tuning has to be
        // created first.
        CheckDailyRewards(Shared<DailyRewardsData>.Get());
        CheckTimingsAndPictures(tuning);
    }

    // The closing of numbers counts boards of nine numbers that end at 15, 24, 33 ...
    private static void CheckNineNumbersABoard(Tuning tuning, int boardEnd)
    {
        // The closing sum works only with these exact tiers and deal steps, so they are compared
        // as fixed values and not as ranges.
        Assert.Equal([7, 9, 11, 13, 15], tuning.Gameplay.CoinTierProgress.Sections.Single().CoinTiers);
        Assert.Equal(15, boardEnd);
        Assert.All(tuning.Static.Deal.DealLevelDatas, deal => Assert.Equal((6, 1), (deal.StartDeleteCoinAfterLevelX, deal.DeleteCoinEveryXLevel)));
    }

    private static void CheckNumbersAndLevels(List<ProgressStageData> road, int boardEnd)
    {
        var level = 0;
        foreach (var (index, stage) in road.Index())
        {
            // The road starts at number 2. Numbers 2 to 14 each raise the level, up to 13; 15 ends
            // the board, is no real checkpoint and stays at level 13; 16 then has level 14.
            var number = index + 2;
            var endsBoard = number >= boardEnd && (number - boardEnd) % StagesProgressData.NumbersPerBoard == 0;
            level += endsBoard ? 0 : 1;
            var target = stage.TargetCoinsPack;
            Assert.Equal((number, 1, !endsBoard, level), (target.CoinTier, target.Count, stage.IsRealCheckPoint, stage.PlayerLevel));
        }
    }

    private static void CheckSlots(BoardData board, List<ProgressStageData> road)
    {
        // A board starts at the level reached when the one before it ended, and the first starts
        // at level 1. That gives 1, 13, 21 and so on, one for each board.
        var levelsAtStart = road.Where(stage => !stage.IsRealCheckPoint).Select(stage => stage.PlayerLevel).Prepend(1).Take(Boards);
        var starts = levelsAtStart.Select((level, index) => board.GetInitialSlotsSnapshot(index, level)).ToList();
        // Every row of the road must open the same number of leading slots, and no board may start
        // with fewer than that.
        var openInRows = Assert.Single(road.Select(stage => OpenPrefix(stage.Slots)).Distinct());
        Assert.All(starts, start => Assert.True(OpenPrefix(start) >= openInRows));

        foreach (var snapshot in starts.Concat(road.Select(stage => stage.Slots)))
        {
            var slots = snapshot.SlotsStates;
            Assert.Equal(BoardData.SlotsCount, slots.Length);
            Assert.Equal(SlotState.Locked, slots[^1].State);
            // Between the opened slots at the front and the locked last one, a slot can only be
            // free or for sale.
            Assert.All(slots[OpenPrefix(snapshot)..^1], slot => Assert.True(slot.State is SlotState.Free or SlotState.Purchaseable));
            foreach (var (index, slot) in slots.Index().Where(entry => entry.Item.State == SlotState.Purchaseable))
            {
                Assert.True(slot.Price > 0);
                // A slot for sale names the level at which it becomes free. The first stage of
                // that level must exist on the road and show the same slot as free.
                var promised = road.First(stage => stage.PlayerLevel == slot.OpenAtPlayerLevel);
                Assert.Equal(SlotState.Free, promised.Slots.SlotsStates[index].State);
            }
        }
    }

    private static void CheckStartingCoins(BoardData board)
    {
        Assert.InRange(board.CoinPacksRepeatOnIndex, 1, board.InitialCoinsPacksSnapshots.Length - 1);
        for (var index = 0; index < Boards; index++)
        {
            var coins = board.GetInitialCoinsPack(index, nextCoinTier: 0);
            Assert.True(coins is { PacksPerSlot: not null, StagedGroups: not null, Curtains: not null, Cages: not null });
            var stacks = coins.PacksPerSlot!;
            Assert.Equal(BoardData.SlotsCount, stacks.Length);
            Assert.All(stacks, stack => Assert.InRange(stack.Packs.Sum(run => run.Count), 0, board.CoinsPerSlotCapacity));
            // Coins may lie only on slots that are open from the start, so each stack behind the
            // opened ones must be empty.
            Assert.All(stacks[OpenPrefix(board.GetInitialSlotsSnapshot(index, 0))..], stack => Assert.Empty(stack.Packs));
            // The first board is exempt from the rules below, which concern tiers given relative
            // to the next number.
            if (index == 0)
                continue;

            var runs = stacks.SelectMany(stack => stack.Packs).ToList();
            // With zero as the next number, a tier shows its distance from it: -1 is one below and
            // -6 is six below. At least one ordinary coin must lie directly below.
            Assert.All(runs, run => Assert.InRange(run.CoinTier, -6, -1));
            Assert.Contains(runs, run => run is { CoinType: CoinType.Default, CoinTier: -1 });
            Assert.Empty(coins.Curtains!);
        }
    }

    private static void CheckSpecialCoins(StagesProgressData table, List<ProgressStageData> road)
    {
        // Sorting must change nothing, so the rows have to be stored in order of level already.
        // Rows of equal level keep their order, because OrderBy is stable.
        Assert.Equal(table.FeatureUnlocks.OrderBy(row => row.PlayerLevel), table.FeatureUnlocks);
        foreach (var stage in road)
        {
            // The flag in each row below says whether the amounts suit the feature, for example
            // two to four tied coins, or a curtain over four or five.
            var (frozen, box) = (stage.FrozenCoinsDealData, stage.BoxCoinsDealData);
            var (curtain, cage) = (stage.CurtainDealData, stage.CageDealData);
            (FeatureType Feature, float Percent, bool IsSound)[] deals =
            [
                (FeatureType.RainbowCoins, stage.RainbowCoinsDealData.DealPercent, stage.RainbowCoinsDealData.MaxCoinCount >= 1),
                (FeatureType.HiddenCoins, stage.HiddenCoinsDealData.DealPercent, stage.HiddenCoinsDealData.MaxCoinCount >= 1),
                (FeatureType.TiedCoins, stage.TiedCoinsDealData.DealPercent, stage.TiedCoinsDealData.MaxCoinCount is >= 2 and <= 4),
                (FeatureType.FrozenCoins, frozen.DealPercent, frozen is { MaxCoinCount: >= 2 and <= 4, MaxStage: >= 1 }),
                (FeatureType.BoxCoins, box.DealPercent, box is { RandomMaxCoinCount: { Min: >= 2, Max: <= 4 }, MaxStage: >= 1 }),
                (FeatureType.Curtain, curtain.DealPercent, curtain.MaxStage >= 1 && curtain.CoinsCounts.All(n => n is 4 or 5)),
                (FeatureType.Cage, cage.DealPercent, cage.CoinsCounts.All(n => n is >= 3 and <= 5) && stage.MaxGroupCountByDeal >= 2),
            ];
            foreach (var (feature, percent, isSound) in deals)
            {
                var isUnlocked = stage.PlayerLevel >= table.GetFeatureUnlockData(feature)!.PlayerLevel;
                // Before its unlock level a feature must have a deal chance of exactly zero. From
                // that level on its amounts must be sound, even in a stage where the chance is
                // zero.
                Assert.True(isUnlocked ? isSound : percent == 0, $"{feature} at level {stage.PlayerLevel}");
            }
        }
    }

    private static void CheckBoosters(Tuning tuning)
    {
        foreach (var type in Enum.GetValues<BoosterType>().Where(type => type != BoosterType.None))
        {
            var booster = tuning.Gameplay.Boosters[type];
            // Exactly these three boosters are phased; a changed flag on any other one fails as
            // well.
            Assert.Equal(type is BoosterType.Hammer or BoosterType.FreeMove or BoosterType.Reverse, booster.IsPhased);
            var isPriced = Shared<EconomicsData>.Get().TryGetBoosterEconomicData(type, out var pack) && pack is { Price: > 0, Count: > 0 };
            // Works in both directions: a booster offered in some mode needs a price and a count
            // above zero, and one offered nowhere must not have them.
            Assert.Equal(booster.AvailableInGameModes.Count > 0, isPriced);
        }

        // The first levels teach the two boosters of the main board.
        foreach (var type in (BoosterType[])[BoosterType.Shuffle, BoosterType.Hammer])
        {
            var feature = tuning.Gameplay.Boosters.GetFeatureTypeByBoosterType(type);
            // Both unlock levels must lie from 1 to 5, or the lessons would come after the first
            // levels.
            Assert.InRange(tuning.Stages.GetFeatureUnlockData(feature)!.PlayerLevel, 1, 5);
        }
    }

    // The streak's levels pick the pools in turn, the screen shows every kind of reward, and a coin reward deals one coin.
    private static void CheckWinStreak(Tuning tuning)
    {
        var streak = tuning.Gameplay.WinStreak;
        // One pool for each streak level, so that no level is left without rewards to pick from.
        Assert.Equal(WinStreakLogic.MaxLevel, streak.RewardsPoolsPerLevel.Length);
        Assert.All(streak.RewardsPoolsPerLevel, pool => Assert.NotEmpty(pool.Presets));
        var presets = streak.RewardsPoolsPerLevel.SelectMany(pool => pool.Presets).ToList();
        Assert.All(presets, preset => Assert.NotEmpty(preset.Rewards));

        var rewards = presets.SelectMany(preset => preset.Rewards);
        // The first reward stands outside the pools, so it is added here to meet the same limits.
        foreach (var reward in rewards.Append(streak.FirstReward))
        {
            Assert.InRange(reward.MergesCountToReward, 1, WinStreakData.MostMergesPerReward);
            // Soft currency may come in any positive amount, while each other kind must be exactly
            // one.
            Assert.True(reward.RewardType == WinStreakRewardType.SoftCurrency ? reward.RewardAmount > 0 : reward.RewardAmount == 1, $"{reward}");
        }

        // Goes through the enum and not the table, so a new reward type without an icon fails
        // here.
        foreach (var type in Enum.GetValues<WinStreakRewardType>().Where(type => type != WinStreakRewardType.None))
            Assert.NotNull(tuning.Static.Ui.Gameplay.GetWinStreakRewardUiDataByRewardType(type).Icon);
    }

    // The menu pays these alone: nothing else has a counter on its HUD to fly to.
    private static void CheckDailyRewards(DailyRewardsData daily)
    {
        Assert.True(daily.ResetTime > 0);
        foreach (var reward in daily.Rewards.Append(daily.RewardByTime).Select(value => value.Reward))
        {
            // Accepts gold, lives, boosters and timed endless lives, each with a positive value or
            // duration. Any other reward fails and is named in the message.
            Assert.True(reward is ResourceReward { ResourceType: ResourceType.Gold or ResourceType.Lives, Value: > 0 }
                or BoosterReward { Value: > 0 } or InfinityLivesReward { Duration: > 0 }, $"{reward.RewardInfo}");
        }
    }

    private static void CheckTimingsAndPictures(Tuning tuning)
    {
        var (gameplay, ui, preset) = (tuning.Gameplay, tuning.Static.Ui, tuning.Static.VisualPresets.GetCurrentVisualPreset()!);
        Assert.True(gameplay.LookAndFeel is { CoinsCollapseDuration: <= 0.04f, HammerMoveSpeed: > 0 });
        Assert.True(gameplay.CoinsOffer.Gameplay is { Costs.Length: > 0, SlotsTiersCount: <= 4 });
        Assert.True(gameplay.CoinsOffer.LookAndFeel.Phase1MovementSpeed > 0);
        // Keeps the recovery of a life at one second or more and below a full hour of 3600
        // seconds.
        Assert.InRange(gameplay.LivesRecoveryTimeSeconds, 1, 3599);

        Sprite[] pictures =
        [
            .. gameplay.Boosters.Boosters.Select(booster => booster.BigIcon),
            .. preset.Coins.Select(coin => coin.Icon),
            .. preset.Features.Select(feature => feature.Icon),
            .. ui.CollectFlow.CollectedObjects.Select(collected => collected.Icon),
            .. ui.Gameplay.WinStreakRewardsUiData.Select(reward => reward.Icon),
            .. ui.ProgressionsItems.ProgressionItemsData.Select(item => item.Icon),
            .. Shared<ResourcesData>.Get().Resources.Select(resource => resource.Sprite),
        ];
        // Only the presence of each file is checked, and the failure message gives the path that
        // is missing.
        Assert.All(pictures, picture => Assert.True(Content.Folder.Exists(picture.Path), picture.Path));
    }

    /// <summary>
    /// Counts opened slots only up to the first that is not: Opened, Opened, Free, Opened gives 2.
    /// The checks above use the result both as a count and as the index of the first slot after
    /// them.
    /// </summary>
    private static int OpenPrefix(SlotsSnapshot slots) => slots.SlotsStates.TakeWhile(slot => slot.State == SlotState.Opened).Count();
}
