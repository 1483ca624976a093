/*
 * Takes pictures of the booster bar, of the hammer, free move and shuffle at work, and of the
 * screens that unlock and sell boosters. Most scenes start from Stocked, a board with a fixed set
 * of stacks and boosters, and change the counts they need. They then tap as a player would and
 * take pictures at chosen moments.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The booster bar, the boosters at work, and their screens.</summary>
public static class BoosterShots
{
    /// <summary>
    /// The scenes tap these stacks by their index, such as slot 2 for the hammer and slot 4 for the
    /// free move, so a new order changes the pictures.
    /// </summary>
    private static readonly string[] Stacks =
        ["7x3 9x2", "8x4 7x3", "10x2 8x3", "11x1", "9x3 7x2 8x4", "tied:9x3", "cage(1)[8x3]", "key(1) 7x2"];

    public static void Bar(Studio studio)
    {
        // The block disposes of the early game before the stocked one starts.
        using (var early = TestGame.OnBoard(studio.Options, "1x4 2x3", "3x2", "4x1").Owning(BoosterType.Shuffle, 2))
        {
            early.Owning(BoosterType.Hammer, 0).Run(1);
            studio.Take("boosters-early");
        }

        // Sets the free move that Stocked has given back to 0, so the bar shows owned boosters
        // beside one that has run out.
        using var game = Stocked(studio).Owning(BoosterType.FreeMove, 0);
        game.Run(0.2f);
        studio.Take("boosters-owned");
        game.Runtime.NextGameplayState = GameplayState.Pause;
        game.Run(0.2f);
        studio.Take("boosters-dimmed");
    }

    public static void Hammer(Studio studio)
    {
        using var game = Stocked(studio).TapBooster(BoosterType.Hammer);
        game.Run(0.6f);
        studio.Take("hammer-hint");
        game.TapSlot(2).Run(0.4f);
        studio.Take("hammer-swing");
        // Waits until the slot reads as empty, so the last picture follows the blow itself however
        // long the swing takes.
        game.WaitUntil(() => game.Stack(2) == "");
        game.Run(0.04f);
        studio.Take("hammer-blow");
    }

    public static void Hints(Studio studio)
    {
        using var game = Stocked(studio).TapBooster(BoosterType.FreeMove).TapCoin(4, 3);
        game.Run(0.6f);
        studio.Take("free-move-hint");
        game.Finger.Tap(game.Hud<FreeMoveBoosterHintHudElement>().CloseButton);
        // The reverse hint is shown directly through the HUD service, with no booster tapped, once
        // the free move's hint is closed.
        game.HudService.ShowHudElement(HudElementType.ReverseBoosterHint);
        game.Run(0.6f);
        studio.Take("reverse-hint");
    }

    public static void Shuffle(Studio studio)
    {
        using var game = Stocked(studio).TapBooster(BoosterType.Shuffle);
        game.Run(0.35f);
        studio.Take("shuffle");
    }

    public static void Unlocked(Studio studio)
    {
        using var game = Stocked(studio);
        // The screens are found by the ending of their names, so a new type ending in
        // BoosterUnlocked gets its picture without a change here. It must open as a
        // BaseBoosterUnlockedScreen, and claiming closes it before the next one opens.
        foreach (var type in Enum.GetValues<UiScreenType>().Where(type => $"{type}".EndsWith("BoosterUnlocked", StringComparison.Ordinal)))
        {
            var screen = game.OpenScreen<BaseBoosterUnlockedScreen>(type);
            studio.Take($"unlocked-{screen.BoosterType}".ToLowerInvariant());
            game.Finger.Tap(screen.ClaimButton);
            game.WaitForNoScreen();
        }
    }

    public static void Purchase(Studio studio)
    {
        // With no shuffle left, the bar's item offers the buy button that the next line taps.
        using var game = Stocked(studio).Owning(BoosterType.Shuffle, 0);
        game.Finger.TapWhenReady(game.BoosterItem(BoosterType.Shuffle).BuyButton);
        game.WaitForScreen<BuyBoostersScreen>();
        studio.Take("buy-boosters");
    }

    /// <summary>
    /// The caller owns the game and must dispose of it. The hammer's 12 puts a number of two digits
    /// on the bar.
    /// </summary>
    private static TestGame Stocked(Studio studio)
    {
        var game = TestGame.OnBoard(studio.Options, Stacks);
        game.Owning(BoosterType.Shuffle, 2).Owning(BoosterType.Hammer, 12).Owning(BoosterType.FreeMove, 1).Run(1);
        return game;
    }
}
