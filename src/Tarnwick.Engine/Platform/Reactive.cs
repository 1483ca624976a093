using System.Threading;
using System.Threading.Tasks;
using R3;

namespace Tarnwick.Engine;

/// <summary>The frames and the time that reactive operators must be given; the library's static defaults would join two games.</summary>
public static class Reactive
{
    /// <summary>Work runs early in the frame after the one that asked for it.</summary>
    public static FrameProvider Frames { get; } = new EngineFrames();

    /// <summary>Timers on unscaled time, checked once a frame.</summary>
    public static TimeProvider UnscaledTime { get; } = new EngineTime();

    /// <summary>The library's one handler serves every engine, since the log is that of the calling thread.</summary>
    internal static void SendErrorsToLog() => ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    private static void EveryFrame(Func<bool> goesOn)
    {
        Action tick = null!;
        App.NextFrame(tick = () =>
        {
            if (goesOn())
                App.NextFrame(tick);
        });
    }

    private sealed class EngineFrames : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback) => EveryFrame(() => callback.MoveNext(Time.Frame));
    }

    private sealed class EngineTime : TimeProvider
    {
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => (long)(GameEngine.Current.Clock.Unscaled * TimeSpan.TicksPerSecond);

        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var timer = new FrameTimer(() => callback(state));
            timer.Change(dueTime, period);
            EveryFrame(timer.Tick);
            return timer;
        }
    }

    private sealed class FrameTimer(Action callback) : ITimer
    {
        private readonly FrameClock clock = GameEngine.Current.Clock;
        private double due;
        private double interval;
        private bool isDisposed;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : clock.Unscaled + dueTime.TotalSeconds;
            interval = period > TimeSpan.Zero ? period.TotalSeconds : double.PositiveInfinity;
            return !isDisposed;
        }

        // Ticks missed in a long frame are dropped, not made up.
        public bool Tick()
        {
            if (!isDisposed && clock.Unscaled >= due)
            {
                due = due + interval > clock.Unscaled ? due + interval : clock.Unscaled + interval;
                Guard.Run(callback);
            }

            return !isDisposed;
        }

        public void Dispose() => isDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
