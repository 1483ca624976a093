/*
 * Checks how authored content and remote overrides become the values the game plays with. Several
 * tests build a Tuning, optionally from an anonymous object of remote values, and read the result
 * through its Static and Gameplay data or through the global Shared holders. The others call the
 * parsers and data classes directly, with small inputs written in the test. Where a remote value
 * is refused, the tests expect the authored one in its place and count the warnings logged.
 */
using System.Text.Json;

namespace Tarnwick.Tests;

public sealed class TuningTests
{
    [Theory]
    [InlineData(-1, GameConfigTableId.DefaultConfig, GameConfigTableId.EconomicsConfig)]
    [InlineData(7, GameConfigTableId.LightConfig, GameConfigTableId.EconomicsRebalanceConfig)]
    public void A_remote_index_out_of_range_takes_the_nearest_variant(int index, GameConfigTableId stages, GameConfigTableId economy)
    {
        // The same index goes to both tables. Below the range, -1 lands on the first variant, and
        // 7 lands on the last. The results are read from the global Shared holders, not from the
        // tuning variable, so the assertion belongs inside its lifetime.
        using var tuning = new Tuning(new { StagesConfig = index, EconomicsConfig = index });

        Assert.Equal((stages, economy), (Shared<StagesProgressData>.Get().TableId, Shared<EconomicsData>.Get().TableId));
    }

    // A section left out of the list is never readied, and cannot be injected.
    [Fact]
    public void Every_linked_section_and_the_resources_are_readied_but_no_variant()
    {
        using var tuning = new Tuning();
        // Reflection finds the sections, so a new DataSection property is covered without touching
        // this test. Properties of other types, and nulls, are dropped by OfType. The comparison
        // below is ordered: DataSections must follow the property order and end with the
        // resources.
        var linked = typeof(StaticData).GetProperties().Select(property => property.GetValue(tuning.Static)).OfType<DataSection>();

        Assert.Equal([.. linked, Shared<ResourcesData>.Get()], tuning.Static.DataSections);
        Assert.DoesNotContain(tuning.Static.DataSections, section => section is StagesProgressData or EconomicsData or RewardsLookup
            or DailyRewardsData);
    }

    [Fact]
    public void Later_boards_repeat_in_a_cycle_and_never_change_what_is_authored()
    {
        // Five coin packs with a repeat index of 2: the first two are dealt once, then the last
        // three go round.
        var board = new BoardData
        {
            InitialSlotsSnapshots = [],
            LoopSlotsSnapshot = BoardNotation.ParseSlots("100@3"),
            CoinPacksRepeatOnIndex = 2,
            InitialCoinsPacksSnapshots = [.. new[] { "1x1", "-1x1", "-2x1", "-3x1", "-4x1" }.Select(BoardNotation.ParseCoins)],
        };
        // Both calls try to spoil the authored board, one by writing a tier into a returned pack,
        // the other by asking at another level. If either leaked back, the 1 at index 0 or the 15
        // below would come out differently.
        board.GetInitialCoinsPack(0, 10).PacksPerSlot![0].Packs[0].CoinTier = 99;
        board.GetInitialSlotsSnapshot(0, 50);

        var numbers = Enumerable.Range(0, 9).Select(index => board.GetInitialCoinsPack(index, 10).PacksPerSlot![0].Packs[0].CoinTier);

        // A negative tier counts down from the 10 passed in, so -1 gives 9 and -4 gives 6, while
        // the plain 1 stays 1. Index 5 is past the end and returns to pack 2, giving 8; index 8 is
        // three further on and gives 8 again.
        Assert.Equal([1, 9, 8, 7, 6, 8, 7, 6, 8], numbers);
        // The loop slot is written 100@3, and its opening level is counted from the level passed
        // in: 12 + 3 = 15.
        Assert.Equal(15, board.GetInitialSlotsSnapshot(0, 12).SlotsStates[0].OpenAtPlayerLevel);
    }

    [Theory]
    [InlineData("open opne", "1x1", "$.SlotsSnapshot, line 1: Expected open, free, locked or price@level, found \"opne\".")]
    [InlineData("open", "1x1 | wet:2x2", "$.CoinsPacksSnapshot, line 1: Expected a run such as 3x4 or tied:3x2#1, found \"wet:2x2\".")]
    public void A_slip_in_a_board_names_the_file_the_member_and_the_word(string slots, string coins, string problem)
    {
        var text = JsonSerializer.Serialize(new { SlotsSnapshot = slots, CoinsPacksSnapshot = coins });

        // In the second row the slots are valid, so the error has to come from the coins member.
        // The content/ prefix is not in the name passed here; the message adds it.
        var error = Assert.Throws<ContentException>(() => Json.ParseAuthored<SingleLevelData>(text, "level.json"));

        Assert.Equal($"content/level.json: {problem}", error.Message);
    }

    [Theory]
    [InlineData(3, false, FeatureType.RainbowCoins, 0.6f, 0.4f)]
    [InlineData(6, false, FeatureType.Cage, 0.2f, 0)]
    [InlineData(10, false, FeatureType.Cage, 1, 0.8f)]
    [InlineData(11, false, FeatureType.None, 0, 0)]
    [InlineData(4, true, FeatureType.WinStreak, 0.5f, 0.375f)]
    public void The_next_feature_is_neither_blocked_nor_silent(int level, bool isStreak, FeatureType next, float share, float before)
    {
        // Progress runs from the last shown unlock to the next. At level 6 without a streak that
        // is 5 to 10, so the share is (6 - 5) / 5 = 0.2, and one level earlier it was 0. RentSlot
        // is passed over because it is not flagged for the progress display. With a streak
        // RainbowCoins is blocked, so level 4 counts from zero towards WinStreak: 4 / 8 = 0.5.
        var table = Json.ParseAuthored<StagesProgressData>("""
            {
              "Rows": [], "LoopProgressData": { "Rows": [] },
              "FeatureUnlocks": [
                { "FeatureType": "RainbowCoins", "PlayerLevel": 5, "IsShowingInUiProgress": true, "IsDisabledByWinStreak": true },
                { "FeatureType": "RentSlot", "PlayerLevel": 7 },
                { "FeatureType": "WinStreak", "PlayerLevel": 8, "IsShowingInUiProgress": true },
                { "FeatureType": "Cage", "PlayerLevel": 10, "IsShowingInUiProgress": true }
              ]
            }
            """, "stages.json");
        table.Init();

        Assert.Equal(next, table.GetNextFeatureToShow(level, isStreak));
        Assert.Equal(share, table.GetFeatureOpeningFactor(level, isStreak), 4);
        Assert.Equal(before, table.GetFeaturePreviousFactor(level, isStreak), 4);
        Assert.Equal(!isStreak && level >= 5, table.IsFeatureUnlocked(FeatureType.RainbowCoins, level, isStreak));
    }

    [Theory]
    [InlineData("[]", null, null, 0)]
    [InlineData("{broken", null, null, 1)]
    [InlineData("""{"CoinsCount":9,"Costs":[1,2]}""", 9, 2, 0)]
    [InlineData("""{"CoinsCount":9}""", 9, null, 1)]
    [InlineData("""{"CoinsCount":9,"Costs":null}""", 9, null, 1)]
    public void A_remote_coins_offer_always_has_a_price(string remote, int? coins, int? cost, int warnings)
    {
        // The remote value is itself a string of JSON. A null in a row means the authored value
        // must stand, so a missing price list costs one warning but keeps the remote count of 9.
        using var tuning = new Tuning(new { CoinsOfferGameplay = remote });
        var (offer, authored) = (tuning.Gameplay.CoinsOffer.Gameplay, StaticData.Load().Gameplay.CoinsOffer.Gameplay);

        // Asking for cost 99 runs past the end of the list, which yields the last price: 2 for
        // [1,2].
        Assert.Equal((coins ?? authored.CoinsCount, cost ?? authored.Costs[^1]), (offer.CoinsCount, offer.GetCost(99)));
        Assert.Equal(warnings, tuning.Log.Warnings.Count());
    }

    [Theory]
    [InlineData("""[{"Presets":[{"Rewards":[{"MergesCountToReward":2,"RewardType":30,"RewardAmount":1}]}]}]""", true)]
    [InlineData("""[{"Presets":[{"Rewards":[]}]}]""", false)]
    [InlineData("""[{"Presets":[{"Rewards":[null]}]}]""", false)]
    [InlineData("""[{"Presets":[]}]""", false)]
    [InlineData("[{}]", false)]
    [InlineData("[null]", false)]
    public void Remote_win_streak_pools_count_only_when_none_is_empty(string remote, bool isTaken)
    {
        using var tuning = new Tuning(new { WinStreakRewards = remote });
        var streak = tuning.Gameplay.WinStreak;

        // After a refusal Rewards is the authored RewardsPoolsPerLevel. One bad pool or preset
        // rejects the whole remote list, with a single warning.
        Assert.Equal(isTaken, streak.Rewards != streak.RewardsPoolsPerLevel);
        Assert.Equal(isTaken ? 0 : 1, tuning.Log.Warnings.Count(line => line.Contains("Failed to load WinStreak")));
    }

    [Fact]
    public void Coin_looks_and_cage_colours_come_round_again()
    {
        using var tuning = new Tuning();
        var visuals = tuning.Static.VisualPresets;
        var (coins, cages) = (visuals.VisualPresets[0].Coins, visuals.VisualPresets[0].CageColors);

        // Coin numbers start at 1: number Length is the last look, and Length + 3 wraps to the
        // third, at index 2. Cage colours wrap the same way, so Length + 1 is the first.
        Assert.Same(coins[^1], visuals.GetDefaultCoinVisualData(coins.Length));
        Assert.Same(coins[2], visuals.GetDefaultCoinVisualData(coins.Length + 3));
        Assert.Same(cages[0].Material, visuals.GetCageMaterial(cages.Length + 1));
    }

    [Fact]
    public void Spreadsheet_cells_are_read_whatever_their_spaces_and_case()
    {
        // A no-break space between the digits is ignored, and a blank cell reads as zero instead
        // of failing.
        Assert.Equal((1200, 0), (ParsingHelper.ParseInt("1\u00a0200"), ParsingHelper.ParseInt(" ")));
        // One minute and thirty seconds: 60 + 30 = 90.
        Assert.Equal(90, ParsingHelper.ParseTimePoint("1:30"));
        Assert.Equal(new MinMaxInt(2, 4), ParsingHelper.ParseMinMaxInt("2 : 4"));
        var reward = ParsingHelper.ParseReward("BOOSTER", "free move", "3");
        Assert.True(reward is BoosterReward { BoosterType: BoosterType.FreeMove, Value: 3 });
        // A blank number is tolerated, but an unknown reward type must throw, so a typing slip
        // cannot pass as an empty reward.
        Assert.Throws<FormatException>(() => ParsingHelper.ParseReward("no ads", "", ""));
    }
}
