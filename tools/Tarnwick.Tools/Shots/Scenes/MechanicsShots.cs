/*
 * Sets up boards with special coins and covers, written in the stack notation of TestGame, and
 * captures them at rest, wearing down and being dealt. Open gives every method its board with
 * fourteen open slots. WearingDown depends on its exact counts of coins: two merges of ten sevens
 * drive the changes that it shoots.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The special coins and the covers.</summary>
public static class MechanicsShots
{
    /// <summary>
    /// The first merge moves the two sevens of slot 12 onto the eight of slot 13, which makes ten.
    /// </summary>
    private const int MergeSource = 12;
    private const int MergeTarget = 13;

    public static void AllOnOneBoard(Studio studio)
    {
        using var game = Open(
            studio,
            "8x2 tied:9x3", "tied:7x2 10x2 tied:8x4 7x1", "7x2 frozen:10x3", "frozen:8x2 9x2 frozen:7x4 8x1", "9x3 rainbow:0x2",
            "8x1 boxed:7x3", "boxed(8):7x2 9x2 boxed:8x4 10x1", "7x1 cage(1)[8x2 9x2]", "key(1) 7x3 9x3", "hidden:8x3 7x1 hidden:9x2 10x1",
            "7x1 curtain(11,2)[10x2 frozen:9x2]", "curtain(10,1)[tied:8x2 boxed:7x3] 9x2", "cage(2)[7x3] 10x3", "8x3 key(2) 11x1");
        studio.Take("mechanics-1-all");
    }

    public static void WearingDown(Studio studio)
    {
        // Five covered stacks come first, so 12 - 5 = 7 empty strings fill slots 5 to 11 and the
        // last two stacks land on slots 12 and 13.
        string[] rest = [.. Enumerable.Repeat("", MergeSource - 5), "7x2", "tied:7x3 7x5"];
        using var game = Open(
            studio, ["frozen(2):9x3", "boxed(2):9x3", "curtain(8,2)[10x4]", "cage(1)[9x4]", "key(1) 7x9", .. rest]);
        studio.Take("mechanics-2-whole");
        game.Move(MergeSource, MergeTarget).Settle().Run(1);
        studio.Take("mechanics-3-worn");

        // The first move emptied slot 12. One new seven there and the nine from slot 4 make a
        // second ten, and moving those nine also uncovers the key beneath them.
        game.Logic.Coins.AddPlainCoin(game.SlotAt(MergeSource), 7, PrefabId.Coin7);
        // The shot is taken 0.12 seconds after the last box group leaves the world, while its
        // breaking is still to be seen. The cage below is timed in the same way.
        game.Move(4, MergeSource).WaitUntil(() => game.World.Filter<BoxCoinsGroup>().IsEmpty());
        game.Run(0.12f);
        studio.Take("mechanics-4-breaking");
        game.WaitUntil(() => game.World.Filter<CageGroup>().IsEmpty());
        game.Run(0.12f);
        studio.Take("mechanics-5-unlocked");
    }

    public static void Dealt(Studio studio)
    {
        using var game = Open(studio, "", "7x2", "", "8x1", "9x2 12x3", "7x4");
        FeatureType[] features =
            [FeatureType.TiedCoins, FeatureType.FrozenCoins, FeatureType.BoxCoins, FeatureType.HiddenCoins, FeatureType.Curtain];
        // The index pairs each feature with a slot, from 0 for tied coins to 4 for the curtain, so
        // the sixth stack gets no deal.
        foreach (var (slot, feature) in features.Index())
            game.Logic.Deal.ForcedDealFeaturedCoins(feature, new Vector3(0, 0, -9), forcedSlotEntity: game.SlotEntity(slot));
        game.Run(0.35f);
        studio.Take("mechanics-6-in-flight");
        game.Run(1.2f);
        studio.Take("mechanics-7-dealt");
    }

    /// <summary>
    /// Fourteen open slots cover indexes 0 to 13, which is just enough for MergeTarget and for the
    /// fourteen stacks of the full board.
    /// </summary>
    private static TestGame Open(Studio studio, params string[] stacks)
    {
        var game = TestGame.OnBoard(studio.Options with { Save = save => { save.StandAt(12); save.OpenedSlotsCount = 14; } }, stacks);
        game.Run(1);
        return game;
    }
}
