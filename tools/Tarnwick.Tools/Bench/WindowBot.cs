using System.Globalization;
using System.Text.RegularExpressions;
using System.Threading;
using Tarnwick.Publisher;

namespace Tarnwick.Tools;

/// <summary>
/// Plays in the real window by clicks alone. It follows the tutorial's finger while one is shown; after that it learns what lies
/// on top of each slot by lifting it, as the log tells, and puts like on like, the smaller run onto the larger, dealing when no
/// such move is left. A lost board it plays on by watching an ad, and every stand-in ad it watches to its end. A board on which
/// nothing answers is covered by a screen or a bubble, and it clicks where their button is.
/// </summary>
internal sealed partial class WindowBot(GameWindow game, WindowLayout layout)
{
    private const string LiftLine = "] Lifted ";
    private const string FingerLine = "] Finger at ";
    private const string AdLine = "] [Murrel] Showing a stand-in ad";
    private const string FailLine = "] Gameplay state change from Gameplay to Fail";
    private const string LevelUpLine = "] Gameplay state change from Gameplay to LevelUp";
    private const string PauseLine = "] Gameplay state change from Gameplay to Pause";
    private const double SecondsPerClick = 0.3;
    private const double AnswerSeconds = 0.6;
    private const double DealSeconds = 1.5;
    private const double ScreenSeconds = 1.5;

    /// <summary>The slots that a board of the first levels opens; the others are tried when a level has opened them.</summary>
    private const int FirstSlots = 5;

    private const int TutorialFingers = 7;

    private readonly Top?[] tops = new Top?[layout.Slots.Length];
    private readonly bool[] isInPlay = new bool[layout.Slots.Length];
    private readonly bool[] isTried = new bool[layout.Slots.Length];
    private readonly bool[] isSurveyed = new bool[layout.Slots.Length];
    private readonly HashSet<(int From, int To)> refused = [];
    private (int From, int To, Top Before)? lastMove;
    private int fingersFollowed;
    private int liftsBeforeFinger;
    private int silentRounds;
    private int adsWatched;
    private int failsAnswered;
    private int levelUps;

    /// <summary>The tutorial of the first board points six moves and the deal, and then leaves the board to the player.</summary>
    public bool IsPastTutorial => fingersFollowed >= TutorialFingers && game.CountInLog(LiftLine) > liftsBeforeFinger;

    public void PlayUntil(double seconds)
    {
        while (game.Seconds < seconds)
            Act();
    }

    public void PlayUntil(Func<bool> isDone, double seconds)
    {
        while (!isDone() && game.Seconds < seconds)
            Act();
    }

    /// <summary>Opens a screen by its button and closes it again, and tells whether it opened. Such a screen pauses the game.</summary>
    /// <remarks>It is closed by one click, since its closing button may stand where another screen's opener does.</remarks>
    public bool Visit(Vector2 open, Vector2 close)
    {
        if (!ClickUntil(open, PauseLine))
            return false;
        Thread.Sleep(TimeSpan.FromSeconds(ScreenSeconds));
        game.Click(close);
        Thread.Sleep(TimeSpan.FromSeconds(ScreenSeconds));
        Forget();
        return true;
    }

    private bool ClickUntil(Vector2 point, string answer)
    {
        var answers = game.CountInLog(answer);
        for (var click = 0; click < 10; click++)
        {
            game.Click(point);
            Thread.Sleep(TimeSpan.FromSeconds(SecondsPerClick));
            if (game.CountInLog(answer) > answers)
                return true;
        }

        return false;
    }

    private void Act()
    {
        if (game.CountInLog(AdLine) > adsWatched)
        {
            adsWatched = game.CountInLog(AdLine);
            Thread.Sleep(TimeSpan.FromSeconds(AdOverlay.RewardedSeconds + ScreenSeconds));
            game.Click(layout.EndAd);
            Thread.Sleep(TimeSpan.FromSeconds(ScreenSeconds));
            Forget();
            return;
        }

        if (game.CountInLog(FailLine) > failsAnswered)
        {
            failsAnswered = game.CountInLog(FailLine);
            Thread.Sleep(TimeSpan.FromSeconds(ScreenSeconds));
            game.Click(layout.PlayOn);
            Thread.Sleep(TimeSpan.FromSeconds(SecondsPerClick));
            return;
        }

        if (game.CountInLog(FingerLine) > fingersFollowed)
        {
            fingersFollowed = game.CountInLog(FingerLine);
            liftsBeforeFinger = game.CountInLog(LiftLine);
            Thread.Sleep(TimeSpan.FromSeconds(SecondsPerClick));
            game.ClickFinger();
            Thread.Sleep(TimeSpan.FromSeconds(SecondsPerClick));
            Forget();
            return;
        }

        if (Array.FindIndex(tops, top => top is null) is var unknown and >= 0)
        {
            Probe(unknown);
            return;
        }

        // Nothing on the board answers: a screen or a bubble is in the way, or the board is empty.
        if (Array.TrueForAll(tops, top => top == Top.Nothing) && ++silentRounds % 2 == 1)
        {
            game.Click(layout.Continue);
            Thread.Sleep(TimeSpan.FromSeconds(SecondsPerClick));
            Forget();
            return;
        }

        if (FindMove() is var (from, to))
        {
            Move(from, to);
            return;
        }

        if (TryOpenSlot())
            return;

        game.Click(layout.Deal);
        Thread.Sleep(TimeSpan.FromSeconds(DealSeconds));
        refused.Clear();
        Forget();

        // A deal may have filled the slots that were opened.
        for (var slot = 0; slot < tops.Length; slot++)
            isSurveyed[slot] = isTried[slot] && !isInPlay[slot];
    }

    /// <summary>Short of room, a player taps a closed slot: it opens if the level has freed it, or is bought if the gold will
    /// do. Each is tried once a level; a shop that opens for want of gold is closed again.</summary>
    private bool TryOpenSlot()
    {
        if (game.CountInLog(LevelUpLine) > levelUps)
        {
            levelUps = game.CountInLog(LevelUpLine);
            Array.Clear(isTried);
        }

        var slot = Enumerable.Range(FirstSlots, tops.Length - FirstSlots).FirstOrDefault(slot => !isInPlay[slot] && !isTried[slot], -1);
        if (slot < 0)
            return false;

        isTried[slot] = true;
        var pauses = game.CountInLog(PauseLine);
        game.Click(layout.Slots[slot]);
        Thread.Sleep(TimeSpan.FromSeconds(ScreenSeconds));
        if (game.CountInLog(PauseLine) > pauses)
        {
            game.Click(layout.Screens[0].Close);
            Thread.Sleep(TimeSpan.FromSeconds(ScreenSeconds));
        }

        return true;
    }

    // A lifted run is put down again by a second click on its slot. Beyond the first slots, only those that have lifted
    // before are asked, and after a deal those that were tried.
    private void Probe(int slot)
    {
        if (slot >= FirstSlots && !isInPlay[slot] && !isSurveyed[slot])
        {
            tops[slot] = Top.Nothing;
            return;
        }

        isSurveyed[slot] = false;
        var top = Lift(slot);
        tops[slot] = top ?? Top.Nothing;
        if (lastMove is var (from, to, before) && from == slot)
        {
            if (top == before)
                refused.Add((from, to));
            lastMove = null;
        }

        if (top is not null)
        {
            isInPlay[slot] = true;
            silentRounds = 0;
            game.Click(layout.Slots[slot]);
            Thread.Sleep(TimeSpan.FromSeconds(SecondsPerClick));
        }
    }

    private void Move(int from, int to)
    {
        if (Lift(from) is { } before)
        {
            game.Click(layout.Slots[to]);
            lastMove = (from, to, before);
            Thread.Sleep(TimeSpan.FromSeconds(SecondsPerClick));
        }

        tops[from] = tops[to] = null;
    }

    private Top? Lift(int slot)
    {
        var lifts = game.CountInLog(LiftLine);
        game.Click(layout.Slots[slot]);
        var deadline = game.Seconds + AnswerSeconds;
        while (game.Seconds < deadline)
        {
            if (game.CountInLog(LiftLine) > lifts)
            {
                var lift = LiftPattern().Match(game.Log.Last(line => line.Contains(LiftLine, StringComparison.Ordinal)));
                int Number(int group) => int.Parse(lift.Groups[group].Value, CultureInfo.InvariantCulture);
                return Number(3) == slot ? new Top(Number(2), Number(1), Number(4)) : null;
            }

            Thread.Sleep(10);
        }

        return null;
    }

    // The smaller run goes onto the larger, where there is room, so that no move is ever taken back.
    private (int From, int To)? FindMove()
    {
        var moves =
            from source in Enumerable.Range(0, tops.Length)
            from target in Enumerable.Range(0, tops.Length)
            let lifted = tops[source]!.Value
            let onto = tops[target]!.Value
            where source != target && lifted.Number > 0 && lifted.Number == onto.Number && onto.Room > 0
            where !refused.Contains((source, target)) && (lifted.Count, source).CompareTo((onto.Count, target)) < 0
            orderby onto.Room >= lifted.Count descending, onto.Count descending
            select ((int, int)?)(source, target);
        return moves.FirstOrDefault();
    }

    private void Forget() => Array.Fill(tops, null);

    [GeneratedRegex(@"\] Lifted (\d+) of (\d+) from slot (\d+), room for (\d+)$")]
    private static partial Regex LiftPattern();

    /// <summary>The run on top of a slot, and the room left above it.</summary>
    private readonly record struct Top(int Number, int Count, int Room)
    {
        public static Top Nothing => default;
    }
}
