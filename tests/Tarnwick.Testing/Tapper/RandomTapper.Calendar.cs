/*
 * Takes the tapper into a calendar level and plays it there by solution, by random legal moves, or
 * by letting time pass. VisitCalendar first brings the game to rest, enters a level if none is
 * running, and acts only once the bare board is reached. EnterCalendarLevel taps its way in and
 * may give up, so its caller checks the outcome by looking at the game.
 */
namespace Tarnwick.Testing;

// Chance alone seldom gets through a calendar level, so the tapper goes there on purpose.
public sealed partial class RandomTapper
{
    private const int FramesPerMove = 40;
    private const int MostMoves = 120;

    private bool IsAtCalendarBoard => HasBoard && game.Mode == GameMode.SingleLevelGameplay && game.Screens.IsNoActivity;

    private void VisitCalendar()
    {
        CalmDown();
        if (game.Mode != GameMode.SingleLevelGameplay && game.CalendarLevels.IsFeatureOpened)
            EnterCalendarLevel();
        // Asked again because entering can fail. Solving stands twice among four, so it gets half
        // the visits.
        if (IsAtCalendarBoard)
            random.OneOf<Action>(SolveCalendarLevel, SolveCalendarLevel, WasteMoves, Idle)();
    }

    private void EnterCalendarLevel()
    {
        if (game.CalendarLevels.TotalLevelsCompleted == 0 && random.Chance(0.7))
            InventCalendarPast();

        TapIfWithinReach(game.HudService.HudElements.OfType<CalendarWidgetHudElement>().FirstOrDefault()?.OpenButton);
        // The widget's tap may have led elsewhere; without the calendar screen there are no play
        // buttons to try.
        if (game.Screens.ActiveScreen is not CalendarScreen { CurrentCalendarPlayButtonsView.Buttons: var buttons })
            return;

        TapIfWithinReach(buttons.PlaySingleLevelButton);
        TapIfWithinReach(buttons.AdsPlayButton);
        if (random.Chance(0.8))
            CalmDown();
    }

    /// <summary>Brings the chests and the later levels within reach of a short run.</summary>
    private void InventCalendarPast()
    {
        var today = GameTime.Today;
        // On the 10th, a draw of 7 wins the 7th, 8th and 9th. A draw of today's own day wins none,
        // as must happen on the 1st.
        for (var day = random.Next(1, today.Day + 1); day < today.Day; day++)
            game.WinDay(today.AddDays(day - today.Day));
        game.CalendarLevels.Storage.LastLevelIndex = random.Next(CalendarSolutions.Count - 1);
    }

    private void TapIfWithinReach(Button? button)
    {
        if (button is not { Exists: true } || !game.Finger.CanTap(button))
            return;

        Tap(button);
        Wait(90);
    }

    /// <summary>It wins unless the board has been meddled with.</summary>
    private void SolveCalendarLevel()
    {
        record.Note("solve");
        game.CalendarLevels.TryGetAttachedLevel(game.SingleLevel.CurrentDate, out var levelIndex, out _);
        var bot = NewBot();
        // The board is asked for before each move, so a solution breaks off once the level ends or
        // a screen opens.
        foreach (var (from, to) in CalendarSolutions.Of(levelIndex).TakeWhile(_ => IsAtCalendarBoard))
        {
            bot.Move(from, to);
            Wait(FramesPerMove);
        }
    }

    private void WasteMoves()
    {
        record.Note("waste moves");
        var bot = NewBot();
        for (var moves = 0; moves < MostMoves && IsAtCalendarBoard; moves++)
        {
            // Read anew each round, since the last move has changed which moves are legal.
            var piles = Position.Read(game).Piles;
            var legal = piles.SelectMany(from => piles.Where(to => from.CountMovableTo(to) > 0), (from, to) => (from, to)).ToList();
            if (legal.Count == 0)
                return;

            var (source, target) = random.OneOf(legal);
            bot.Move(source.Slot, target.Slot);
            Wait(random.Next(FramesPerMove));
        }
    }
}
