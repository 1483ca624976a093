/*
 * Captures the race screen as an offer, while running and after the end. TestGame prepares the
 * race from a score, the hours gone and the shared targets, and the screen then comes up by
 * itself, so the methods only wait for it. Result serves both endings, which differ in score and
 * hours alone.
 */
using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The coin race before, during and after.</summary>
public static class RaceShots
{
    /// <summary>
    /// The scores used below fall between these values: 18 lies between 21 and 14, and 5 between 9
    /// and 4.
    /// </summary>
    private static readonly int[] Targets = [21, 14, 9, 4];

    public static void RaceOffer(Studio studio)
    {
        using var game = TestGame.BeforeRace(studio.Options);
        var screen = game.WaitForScreen<TournamentScreen>();
        studio.Take("race-offer");

        game.Press(screen.InfoButton).Run(0.4f);
        studio.Take("race-rules");

        // The rules lie over the offer and are closed first. The offer must then be gone before it
        // is opened again, since the second opening gives the version for an ad.
        game.Press(screen.InfoCloseButton).Press(screen.CloseButton).WaitForNoScreen();
        game.OpenScreen<TournamentScreen>(UiScreenType.Tournament);
        studio.Take("race-offer-for-ad");
    }

    public static void RaceRunning(Studio studio)
    {
        using var game = TestGame.InRace(score: 7, hoursGone: 7.4, Targets, studio.Options);
        var screen = game.WaitForScreen<TournamentScreen>();
        studio.Take("race-running");

        // The prizes are pressed from one open screen, so the second press replaces what the first
        // one showed.
        game.Press(screen.RewardViews[0].Button);
        studio.Take("race-first-prize");
        game.Press(screen.RewardViews[1].Button);
        studio.Take("race-second-prize");
    }

    public static void RaceWon(Studio studio) => Result(studio, "race-won", score: 18, hoursGone: 6);

    public static void RaceLost(Studio studio) => Result(studio, "race-lost", score: 5, hoursGone: 11);

    private static void Result(Studio studio, string name, int score, double hoursGone)
    {
        using var game = TestGame.InRace(score, hoursGone, Targets, studio.Options);
        game.WaitForScreen<TournamentScreen>();
        game.Run(0.5f);
        studio.Take(name);
    }
}
