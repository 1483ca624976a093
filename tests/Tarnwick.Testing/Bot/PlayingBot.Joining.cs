namespace Tarnwick.Testing;

// The bot as a guest in a game that someone else runs.
public sealed partial class PlayingBot
{
    private const float SecondsOfDoubt = 20;

    internal static PlayingBot Joining(TestGame game, BotOptions options) => new(game, new PlayRecord(options));

    /// <summary>It does not hand over while it is getting nowhere, so that a dead end shows.</summary>
    internal void PlayUntil(Func<bool> isDone)
    {
        while (game.Mode != GameMode.SingleLevelGameplay && (!isDone() || secondsIdle > SecondsOfDoubt))
        {
            if (IsStuck)
                throw new StuckException($"Play leads nowhere. {DescribeSituation()}");
            Wait(FollowFinger() || (IsBoardReady ? PlayBoard() : AnswerInterface()) ? SecondsPerTap : WaitingFrame);
        }
    }

    /// <summary>Taps a stack that can be lifted or put down, if there is one, and tells whether it answered.</summary>
    internal bool ProbeBoard()
    {
        if (Array.Find(Position.Read(game).Piles, pile => pile.Top is { Type: CoinType.Default, IsCovered: false }) is not { } pile)
            return true;

        var lifted = game.Runtime.Gameplay.SelectedSourceSlotEntity;
        var slot = game.Pools.Slots.TryResolve(lifted, out var entity) ? game.Pools.Slots.Get(entity).Index : pile.Slot;
        return TapSlot(slot) && game.Runtime.Gameplay.SelectedSourceSlotEntity != lifted;
    }

    /// <summary>One tap that leads back to play, if there is one.</summary>
    internal void ClearTheWay(bool isHeldUp)
    {
        secondsIdle = SecondsForCoinsToLand;
        if (!FollowFinger() && isHeldUp)
            AnswerInterface();
    }
}
