/*
 * Checks that the free cash offer comes after its cooldown, pays only for an ad watched to its
 * end, and lapses when its timer runs out, though not while its screen is open. Both tests reach
 * the screen through OpenOffer, and xUnit creates the class anew for each test, so each has its
 * own game.
 */
namespace Tarnwick.Tests;

public sealed class FreeCashTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu(6);

    private FreeCashData Rules => game.Static.Gameplay.FreeCash;

    private Button OfferButton => game.Hud<WidgetsHudElement>().OfferItemHuds.OfType<FreeCashOfferItemHud>().Single().OfferButton;

    public void Dispose() => game.Dispose();

    [Fact]
    public void It_is_paid_once_and_only_for_an_ad_that_is_watched_to_its_end()
    {
        var gold = game.GoldHeld;
        var screen = OpenOffer();
        game.Press(screen.GetButton).SkipAd();
        game.Run(1);
        Assert.Equal(gold, game.GoldHeld);

        // The skipped ad has left the screen open, so the same button can be pressed again.
        game.Press(screen.GetButton).WatchAd();
        game.Run(3);
        Assert.False(game.Finger.CanTap(OfferButton));

        // The reward is checked only after a kill, so it must have been saved as well as paid.
        using var next = game.KillAndRestart();
        Assert.Equal(gold + Rules.Reward, next.GoldHeld);
    }

    [Fact]
    public void It_lapses_but_not_under_its_own_screen()
    {
        var screen = OpenOffer();
        game.World.GetFirstEntity<FreeCash>().GetComponent<Timer>().TimeLeft = 0;
        game.Run(0.5f);
        Assert.False(game.World.Filter<FreeCash>().IsEmpty());

        game.Press(screen.CloseButton).Run(1);
        Assert.False(game.Finger.CanTap(OfferButton));
    }

    private FreeCashScreen OpenOffer()
    {
        game.Run(1);
        Assert.False(game.Finger.CanTap(OfferButton));

        // Moving the last end back by a whole cooldown makes the offer due at once.
        game.Runtime.FreeCashEndedAt -= Rules.Cooldown;
        game.Run(1);
        return game.Press(OfferButton).WaitForScreen<FreeCashScreen>();
    }
}
