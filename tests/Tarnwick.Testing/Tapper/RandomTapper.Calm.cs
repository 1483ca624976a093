/*
 * Holds the quieter deeds, playing with a bot and idling, and the check that the game can still
 * come to rest. CalmDown alternates between WaitForRest, which steps the game until FindUnrest has
 * found nothing for a while, and a bot's probe of the board. One deadline covers both, and passing
 * it with unrest left or a silent board throws a StuckException that ends the run. Bots are made
 * only in a mode, because joining needs a world to look at.
 */
namespace Tarnwick.Testing;

public sealed partial class RandomTapper
{
    private const float SecondsToCalmDown = 180;
    private const float SecondsOfCalm = 1.5f;
    private const float CalmFrame = 0.1f;
    private const float IdleFrame = 0.33f;

    /// <summary>The bot plays for a while. It often hands over just as something begins, which is where faults live.</summary>
    private void PlayProperly()
    {
        if (!IsInMode)
        {
            CalmDown();
            return;
        }

        if (game.Mode == GameMode.SingleLevelGameplay)
        {
            VisitCalendar();
            return;
        }

        record.Note("play");
        // In six of ten cases the first change of mode, state or screen also ends the play;
        // otherwise only the 5 to 59 seconds drawn here do.
        var (end, before, stopsEarly) = (record.Seconds + random.Next(5, 60), Situation(), random.Chance(0.6));
        NewBot().PlayUntil(() => record.Seconds > end || (stopsEarly && Situation() != before));
        if (random.Chance(0.25))
            Mishap();
    }

    /// <summary>Lets clocks run out: a rented slot, an offer, a calendar level's time.</summary>
    private void Idle()
    {
        record.Note("idle");
        var (end, before) = (record.Seconds + random.Next(10, 150), Situation());
        while (record.Seconds < end && Situation() == before)
            game.StepBy(IdleFrame);
    }

    /// <summary>
    /// Null outside a mode, so leaving a mode counts as a change too, and two looks outside one are
    /// equal.
    /// </summary>
    private (GameMode, GameplayState, UiScreen?)? Situation() =>
        IsInMode ? (game.Mode, game.Runtime.GameplayState, game.Screens.ActiveScreen) : null;

    /// <summary>
    /// The seed, manner and spending are drawn from the run's own generator, so an added or dropped
    /// call shifts the later choices of the same seed.
    /// </summary>
    private PlayingBot NewBot() => PlayingBot.Joining(game, new BotOptions
    {
        Seed = random.Next(),
        Level = int.MaxValue,
        Manner = random.OneOf(Enum.GetValues<Manner>()),
        IsSpending = random.Chance(0.4),
    });

    /// <summary>From any state, taps must lead back to a game at rest, with nothing left blocked, stopped or frozen.</summary>
    private void CalmDown()
    {
        record.Note("calm down");
        // Set once, before the loop, so repeated waits and probes share these 180 seconds and
        // cannot go on forever.
        var end = record.Seconds + SecondsToCalmDown;
        while (true)
        {
            WaitForRest(end);
            // Rest without a board, as in the main menu, is enough; there is nothing to probe.
            if (!HasBoard)
                return;

            game.CheckBoardNow();
            if (NewBot().ProbeBoard())
                return;

            GiveUpAfter(end, "the board does not answer");
            if (IsInMode)
                NewBot().ClearTheWay(IsHeldUp());
        }
    }

    private void WaitForRest(float end)
    {
        var (bot, calmSince) = (default(PlayingBot), record.Seconds);
        // Rest must last 1.5 seconds unbroken, about 15 frames of 0.1. The step is in the loop's
        // head so that the continue below still moves the game on; without it, the calm would
        // never grow.
        for (string? unrest; (unrest = FindUnrest()) is not null || record.Seconds - calmSince < SecondsOfCalm; game.StepBy(CalmFrame))
        {
            if (unrest is null)
                continue;

            // What the bot does not know how to leave is left by trying everything.
            GiveUpAfter(end, unrest);
            // Half the time is the bot's alone: with the deadline at 180, random taps join in
            // after 90. With no mode at all they begin at once, since no bot can join.
            var isBotAtALoss = record.Seconds > end - SecondsToCalmDown / 2 || game.Mode == GameMode.None;
            if (isBotAtALoss && IsHeldUp() && random.Chance(0.2))
                TapWithinReach();
            else if (IsInMode)
                (bot ??= NewBot()).ClearTheWay(IsHeldUp());
            // Unrest starts the count of calm over.
            calmSince = record.Seconds;
        }
    }

    private void GiveUpAfter(float end, string unrest)
    {
        if (record.Seconds > end)
            throw new StuckException($"No tap leads on: {unrest}. {(IsInMode ? NewBot().DescribeSituation() : "")}");
    }

    /// <summary>Something waits for a tap, and will not pass by itself.</summary>
    private bool IsHeldUp() =>
        !IsInMode || OfflinePublisher.Current.Overlays.Top is not null || game.Screens.HasActivity
        || game.RunningSequence != SequenceId.None || !game.World.Filter<ActiveBooster>().IsEmpty();

    /// <summary>
    /// Gives the first reason found, or null at rest, and the reason ends up in the exception's
    /// message. The mode is asked first because the later questions look into a world that is
    /// missing while modes change.
    /// </summary>
    private string? FindUnrest()
    {
        if (!IsInMode)
            return $"the mode is {game.Mode}";
        if (OfflinePublisher.Current.Overlays.Top is { } overlay)
            return $"{overlay.Object} is open";
        if (game.Screens.HasActivity)
            return "a screen is open";
        if (game.Runtime.GameplayState is not (GameplayState.MainMenu or GameplayState.Gameplay or GameplayState.WaitingPlayerInput))
            return $"the state is {game.Runtime.GameplayState}";
        if (!game.Runtime.IsSaveProgressAvailable)
            return $"saving is off under the sequence {game.RunningSequence}";
        if (game.Screens.DisabledInputTypes != InputBlockType.None || !Input.IsInterfaceEnabled || game.Get<NarrativeInputLocker>().IsLocked)
            return "input is blocked";
        if (Time.Scale != 1)
            return $"the time scale is {Time.Scale}";
        if (Scene.FindAll<SceneComponent>(includeInactive: true).Find(IsFrozenCounter) is { } counter)
            return $"{counter.Object} is frozen";
        if (!game.World.Filter<ActiveBooster>().IsEmpty())
            return "a booster waits";
        // The inspector is made only with a board, so the main menu is at rest once the checks
        // above pass.
        return HasBoard && !new BoardInspector(game).IsAtRest ? "the board is busy" : null;
    }

    private static bool IsFrozenCounter(SceneComponent component) =>
        component is BaseResourceLabel { IsAutoUpdate: false } or BaseBoosterHudItem { IsAutoUpdate: false };
}
