using Tarnwick.Game;
using Tarnwick.Publisher;

namespace Tarnwick.Tools;

/// <summary>Where the real window's slots and buttons lie, in its pixels from the bottom left: found in the headless game at the
/// same size, whose layout is the program's own.</summary>
/// <param name="Continue">The level-up's button, where a bubble of the tutorial takes a tap too.</param>
/// <param name="Screens">The buttons of the first board that open a screen, each with the button that closes it.</param>
/// <param name="PlayOn">The button of a lost board that plays on after an ad.</param>
/// <param name="EndAd">The button of a stand-in ad that closes it once it has run.</param>
/// <param name="CloseOffers">The closing buttons of the offers that greet a player who has come far, once a run, in the order
/// in which they come: the starter pack's, then the no-ads offer's.</param>
internal sealed record WindowLayout(
    Vector2[] Slots,
    Vector2 Deal,
    Vector2 Continue,
    (Vector2 Open, Vector2 Close)[] Screens,
    Vector2 PlayOn,
    Vector2 EndAd,
    Vector2 PlayFromMenu,
    Vector2 GoToMenu,
    Vector2[] CloseOffers)
{
    private static (int, int) Size => (GameWindow.Width, GameWindow.Height);

    public static WindowLayout Measure()
    {
        using var board = BenchCommand.FullBoard(mergingSlots: 0);
        var slots = Enumerable.Range(0, BoardData.SlotsCount)
            .Select(slot => board.Finger.PointOn(board.Pools.Transformables.Get(board.SlotEntity(slot)).Transform)).ToArray();
        var deal = board.Finger.PointOn(board.Hud<GameplayActionsHudElement>().DealButton);

        using var rising = TestGame.OneMoveFromNextNumber(3, new TestGameOptions { Window = Size, RemoteConfig = TestGame.WithoutMenu });
        var next = rising.Move(0, 1).WaitForScreen<LevelUpScreen>().NextButton;
        rising.WaitUntil(() => rising.Finger.CanTap(next));
        var levelUp = rising.Finger.PointOn(next);

        // Lives open no screen while they are full, as they are on the first board.
        using var first = TestGame.OnBoard(new TestGameOptions { Window = Size }, "2x4");
        (Vector2, Vector2)[] screens =
        [
            Visit<BankScreen>(first, first.Hud<GoldResourceLabel>().GoToBankScreenButton, screen => screen.CloseButton),
            Visit<SettingsScreen>(first, first.Hud<SettingsHudElement>().Button, screen => screen.CloseButton),
        ];

        using var lost = TestGame.Failed(options: new TestGameOptions { Window = Size, RemoteConfig = TestGame.WithoutMenu });
        var playOn = lost.WaitForScreen<NoMoreMoveScreen>().ShuffleOfferModule.AdsShuffleButton;
        lost.WaitUntil(() => lost.Finger.CanTap(playOn));
        var playOnPoint = lost.Finger.PointOn(playOn);
        lost.Press(playOn);
        var ad = lost.AwaitOverlay<AdOverlay>();
        lost.WaitUntil(() => ad.AcceptButton!.CanInteract);
        var endAd = lost.Finger.PointOn(ad.AcceptButton!);

        using var menu = TestGame.InMenu(highestNumber: 5, new TestGameOptions { Window = Size });
        Vector2[] offers =
        [
            Offer<StarterPackOfferScreen>(menu, UiScreenType.StarterPack, screen => screen.CloseButton),
            Offer<NoAdsScreen>(menu, UiScreenType.NoAds, screen => screen.CloseButton),
        ];
        var play = menu.Finger.PointOn(menu.Hud<MainMenuHudElement>().StartGameplayButton);
        menu.PlayFromMenu();
        var home = menu.Hud<GoToMainMenuButtonHudElement>().Button;
        menu.WaitUntil(() => menu.Finger.CanTap(home));
        return new WindowLayout(slots, deal, levelUp, screens, playOnPoint, endAd, play, menu.Finger.PointOn(home), offers);
    }

    /// <summary>Where an offer that opens by itself is closed.</summary>
    private static Vector2 Offer<T>(TestGame game, UiScreenType type, Func<T, Button> close)
        where T : UiScreen
    {
        var closing = close(game.OpenScreen<T>(type, isForceShown: true));
        game.WaitUntil(() => game.Finger.CanTap(closing));
        var point = game.Finger.PointOn(closing);
        game.Press(closing).WaitForNoScreen();
        return point;
    }

    private static (Vector2 Open, Vector2 Close) Visit<T>(TestGame game, Button open, Func<T, Button> close)
        where T : UiScreen
    {
        game.WaitUntil(() => game.Finger.CanTap(open));
        var opening = game.Finger.PointOn(open);
        game.Press(open);
        var closing = close(game.WaitForScreen<T>());
        game.WaitUntil(() => game.Finger.CanTap(closing));
        var point = game.Finger.PointOn(closing);
        game.Press(closing).WaitForNoScreen();
        return (opening, point);
    }
}
