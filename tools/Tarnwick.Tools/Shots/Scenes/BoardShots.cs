/*
 * Takes pictures of the main board: a move from lift to merge, a crowded board, the rent slot and
 * arriving coins. Each method starts its own game from the studio's options, brings the board into
 * a state, runs the game for a moment and has the studio take the picture. The run times choose
 * the moment within an animation, so changing one changes what the picture shows.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The main board in play.</summary>
public static class BoardShots
{
    private const string WithMenu = """{ "IsMainMenuEnabled": true }""";

    /// <summary>
    /// One move in five pictures; each step goes on from the state that the one before left, so
    /// their order matters.
    /// </summary>
    public static void Fresh(Studio studio)
    {
        using var game = new TestGame(studio.Options with { Save = save => save.SkipTutorial() }).EnterMainGameplay();
        game.Run(1);
        studio.Take("board-1-fresh");
        game.TapSlot(1).Run(0.3f);
        studio.Take("board-2-lifted");
        game.TapSlot(0).Run(0.15f);
        studio.Take("board-3-flight");
        // Waiting for slot 0 to become busy, not for a fixed time, ties the next picture to the
        // end of the flight.
        game.WaitUntil(() => game.Pools.BusySlots.Has(game.SlotEntity(0)));
        game.Run(0.2f);
        studio.Take("board-4-warm-up");
        // Fewer than ten coins means that the merge has begun to take them away.
        game.WaitUntil(() => game.SlotAt(0).CoinsEntities.Count < 10);
        game.Run(0.08f);
        studio.Take("board-5-merge");
    }

    /// <summary>A short stack lifts highest, up to the price of the slot for sale behind it.</summary>
    public static void LiftedBeforePrice(Studio studio)
    {
        using var game = TestGame.OnBoard(studio.Options, "2x1", "1x3 2x3", "1x4");
        game.Run(1);
        game.TapSlot(0).Run(0.3f);
        studio.Take("board-2-lifted-before-price");
    }

    public static void Full(Studio studio)
    {
        // Each stack has 3 + 4 + 3 = 10 coins, which fills its slot; slot 0, for one, gets 7x3 9x4
        // 8x3. The last two are then replaced by shorter ones that both end in 7, so that the
        // crowded board still has a move.
        string[] stacks =
            [.. Enumerable.Range(0, 14).Select(slot => $"{7 + slot % 6}x3 {7 + (slot + 2) % 6}x4 {7 + (slot * 2 + 1) % 6}x3")];
        (stacks[^2], stacks[^1]) = ("9x4 7x3", "7x5");
        var options = studio.Options with { RemoteConfig = WithMenu, Save = save => StandAt(save, 12, opened: 14) };
        using var game = TestGame.OnBoard(options, stacks);
        game.Run(1);
        studio.Take("board-6-full");
    }

    /// <summary>
    /// The eight stacks fill the opened slots 0 to 7; slot 8 is for sale and slot 9 is for rent,
    /// which is why slot 9 is tapped.
    /// </summary>
    public static void Rent(Studio studio)
    {
        var options = studio.Options with { Save = save => StandAt(save, 9, opened: 8) };
        using var game = TestGame.OnBoard(options, "5x3 6x4", "7x6", "4x2 8x3", "9x1", "", "6x5 4x3", "8x2 rainbow:0x1", "5x4");
        game.Runtime.Boosters.SetBoosterValue(BoosterType.RentSlot, 2);
        game.Run(1);
        studio.Take("board-7-for-rent");
        game.TapSlot(9).Run(0.25f);
        // The confetti is produced by hand, below the HUD's position, and gets 0.7 seconds to
        // spread.
        game.Get<HybridEntityFactory>().Produce(PrefabId.VfxConfetti, game.Services.Hud.Transform.Position - 5 * Vector3.Up);
        game.Run(0.7f);
        studio.Take("board-8-rented-with-confetti");
    }

    /// <summary>The slot for sale refuses to open while the rent slot beyond it holds coins that cannot move, though the gold is there.</summary>
    public static void RentInTheWay(Studio studio)
    {
        var options = studio.Options with
        {
            Save = save =>
            {
                StandAt(save, 9, opened: 8);
                save.RentSlotTimeLeft = 60;
            },
        };
        // The empty string holds the place of slot 8, the one for sale, so that the last stack
        // lands in rent slot 9. Without it the coins would lie in the slot that is tapped.
        using var game = TestGame.OnBoard(options, "5x3 6x4", "7x6", "4x2 8x3", "9x1", "4x5 7x5", "6x5 4x3", "8x2", "5x4", "", "hidden:5x2 6x1");
        game.Run(1);
        game.TapSlot(8).Run(0.3f);
        studio.Take("board-8-rent-in-the-way");
    }

    /// <summary>
    /// Starts with no stacks and sends five to the five opened slots, with tied, frozen, boxed,
    /// hidden, key and cage coins among them. The first picture catches them on their way, the
    /// second after they have landed.
    /// </summary>
    public static void Arrival(Studio studio)
    {
        var coins = StackNotation.Parse("4x2 tied:5x4", "frozen:6x3 4x2", "5x3 boxed:7x4", "hidden:4x2 6x3", "key(1) 5x1 cage(1)[6x3]");
        using var game = TestGame.OnBoard(studio.Options with { Save = save => StandAt(save, 7, opened: 5) });
        game.Run(1);
        game.Logic.Coins.PrepareCoins(coins, CoinsPlacementType.WithAnimation, CoinsValidationPolicy.Validating);
        game.Run(0.2f);
        studio.Take("board-9-arriving");
        game.Run(1.5f);
        studio.Take("board-9-arrived");
    }

    /// <summary>
    /// The slot count is set after the call to StandAt, so the number given here is the one that
    /// stays.
    /// </summary>
    private static void StandAt(SaveData save, int number, int opened)
    {
        save.StandAt(number);
        save.OpenedSlotsCount = opened;
    }
}
