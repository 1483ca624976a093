namespace Tarnwick.Testing;

// The bot as a guest in a game that someone else runs.
public sealed partial class PlayingBot
{
    internal static PlayingBot Joining(TestGame game, BotOptions options) => new(game, new PlayRecord(options));

    internal void PlayUntil(Func<bool> isDone)
    {
        while (!isDone())
            Wait(FollowFinger() || (IsBoardReady ? PlayBoard() : AnswerInterface()) ? SecondsPerTap : WaitingFrame);
    }

    /// <summary>One tap that leads back to play, if there is one.</summary>
    internal void ClearTheWay(bool isHeldUp)
    {
        secondsIdle = SecondsForCoinsToLand;
        if (!FollowFinger() && isHeldUp)
            AnswerInterface();
    }
}
