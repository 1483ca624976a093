/*
 * Checks how special coins enter the board and whether they survive long play. Forced deals must
 * each bring the requested kind, and ordinary deals are repeated on the same board until the seven
 * kinds have turned up. Seeded random play then mixes deals, taps and smashes, and compares the
 * coin snapshot before and after each restart.
 */
namespace Tarnwick.Tests;

public sealed class SpecialDealTests
{
    /// <summary>
    /// These words are searched for in the stack notation, so they must match its prefixes exactly.
    /// </summary>
    private static readonly string[] Kinds = ["rainbow", "hidden", "tied", "frozen", "boxed", "curtain", "cage"];
    private static readonly string[] Board = ["22x2 25x3", "24x2 23x3", "21x4 22x4", "25x1 21x3", "", "", "26x1", ""];

    /// <summary>
    /// The stacks are joined with a bar between slots. The cage pattern requires a bar between cage
    /// and key, in either order, so a key in the same slot as its cage does not match.
    /// </summary>
    [Theory]
    [InlineData(FeatureType.RainbowCoins, @"rainbow:0x[12]")]
    [InlineData(FeatureType.HiddenCoins, @"hidden:\d+x[1-3] \d+x[12]\b")]
    [InlineData(FeatureType.TiedCoins, @"tied:\d+x[2-4]")]
    [InlineData(FeatureType.FrozenCoins, @"frozen:\d+x[23]")]
    [InlineData(FeatureType.BoxCoins, @"boxed(\([2-8]\))?:\d+x[2-4]")]
    [InlineData(FeatureType.Curtain, @"curtain\(2[45],1\)\[")]
    [InlineData(FeatureType.Cage, @"cage\(1\)\[[^|]*\|.*key\(1\) \d|key\(1\) \d[^|]*\|.*cage\(1\)\[")]
    public void Forced_deal_brings_its_mechanic(FeatureType feature, string pattern)
    {
        using var game = TestGame.OnBoard(Board);
        // The curtain is sent to slot 0, which has coins to cover, and the cage to slot 4, which
        // is empty. The other kinds get no forced slot.
        int? slot = feature == FeatureType.Curtain ? game.SlotEntity(0) : feature == FeatureType.Cage ? game.SlotEntity(4) : null;

        game.Logic.Deal.ForcedDealFeaturedCoins(feature, Vector3.Zero, forcedSlotEntity: slot);

        Assert.Matches(pattern, string.Join('|', game.CheckBoardAtRest().Stacks()));
    }

    [Fact]
    public void Ordinary_deals_of_a_late_level_bring_every_mechanic_and_one_cover_at_most()
    {
        using var game = TestGame.OnBoard(new TestGameOptions { RemoteConfig = """{ "IsWinStreakEnabled": false }""" }, Board);
        HashSet<string> met = [];
        for (var round = 0; round < 80 && met.Count < Kinds.Length; round++)
        {
            var stacks = string.Join('|', game.Deal().Settle().Stacks());
            met.UnionWith(Kinds.Where(stacks.Contains));
            Assert.InRange(game.Logic.Covered.GetActiveCoveredGroupsCount(), 0, 1);

            // Each round starts again from the same board, so neither coins nor covers pile up and
            // the limit of one covered group is tested per deal.
            foreach (var slot in Enumerable.Range(0, Board.Length))
                game.Logic.Coins.DestroyCoinsInSlot(game.SlotEntity(slot), isWithEffects: false);
            var fresh = StackNotation.Parse(Board);
            game.Settle().Logic.Coins.PrepareCoins(fresh, CoinsPlacementType.AlreadyPlaced, CoinsValidationPolicy.Validating);
        }

        Assert.Equal(Kinds.Order(), met.Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_orphans_nothing_and_survives_restarts(int seed)
    {
        var random = new Random(seed);
        // A using variable cannot be reassigned, and each restart replaces the game, so the
        // finally block disposes of the latest one.
        var game = TestGame.OnBoard(new TestGameOptions { Seed = seed }, [.. Board, "", "", "", ""]);
        try
        {
            for (var round = 0; round < 3; round++)
            {
                for (var turn = 0; turn < 10; turn++)
                    PlayTurn(game, random);

                var saved = Json.Write(game.CheckBoardAtRest().Logic.Coins.PrepareCoinsPacksSnapshot());
                game = game.Restart().EnterMainGameplay();
                Assert.Equal(saved, Json.Write(game.CheckBoardAtRest().Logic.Coins.PrepareCoinsPacksSnapshot()));
            }
        }
        finally
        {
            game.Dispose();
        }
    }

    /// <summary>Random taps would soon clog the board, so each turn also smashes the fullest slot.</summary>
    private static void PlayTurn(TestGame game, Random random)
    {
        FeatureType[] features =
        [
            FeatureType.RainbowCoins, FeatureType.HiddenCoins, FeatureType.TiedCoins, FeatureType.FrozenCoins,
            FeatureType.BoxCoins, FeatureType.Curtain, FeatureType.Cage,
        ];
        // Twelve is the eight stacks of Board plus the four empty ones added by the caller; the
        // two must change together.
        var slots = Enumerable.Range(0, 12).ToArray();
        game.Logic.Deal.ForcedDealFeaturedCoins(features[random.Next(features.Length)], Vector3.Zero);
        if (game.Logic.Coins.GetOpenedSlotsFullness() < 0.45f)
            game.Deal();
        // About three taps in four are followed by no step at all and the rest by up to 11, so
        // taps often land while coins are still moving.
        for (var tap = 0; tap < 30; tap++)
            game.TapSlot(random.Next(slots.Length)).CheckStacks().Step(random.Next(4) == 0 ? random.Next(12) : 0);

        game.CheckBoardAtRest().Logic.Coins.TryResetAnySelection();
        var fullest = slots.MaxBy(slot => game.SlotAt(slot).CoinsEntities.Count);
        game.Logic.Coins.DestroyCoinsInSlot(game.SlotEntity(fullest), isWithEffects: true);
        // Between 1 and 39 steps pass, so the next turn can begin at varying points after the
        // smash.
        game.Step(random.Next(1, 40));
    }
}
