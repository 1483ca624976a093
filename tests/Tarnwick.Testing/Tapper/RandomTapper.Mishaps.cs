/*
 * Does to the game what a device may do: pauses, new window sizes, odd frames, clock and zone
 * changes, kills and restarts. Mishap picks one by weight. Kill and Quit both end in StartAgain,
 * which replaces the game but keeps the files and their calendar, so the next start meets what was
 * saved before.
 */
namespace Tarnwick.Testing;

public sealed partial class RandomTapper
{
    private const int FramesToStart = 20;

    private static readonly (int Width, int Height)[] Windows = [(1080, 1920), (540, 960), (450, 1050), (1920, 1080), (600, 800), (200, 900)];

    private void Mishap() => random.Weighted<Action>(
        (3, Pause), (2, Resize), (3, Stall), (3, JumpClock), (1, ChangeZone), (3, Kill), (1, Quit))();

    private void Pause()
    {
        record.Note("pause");
        game.Engine.SetPaused(true);
        if (random.Chance(0.5))
            JumpClock();
        game.Engine.SetPaused(false);
    }

    private void Resize()
    {
        var window = random.OneOf(Windows);
        record.Note("resize", window);
        App.Display.Resize(window.Width, window.Height);
    }

    private void Stall()
    {
        // The record counts at most one second a frame, so three frames of 45 seconds fill only 3
        // seconds of the run.
        var seconds = random.OneOf(0, 0.3f, 2, 45);
        record.Note("odd frame", seconds);
        for (var frames = random.Next(1, 4); frames > 0; frames--)
            game.StepBy(seconds);
    }

    private void JumpClock()
    {
        // The factor lies below 1, so a drawn 12 with 0.5 gives 6 hours; three jumps in ten go
        // back.
        var hours = random.OneOf(0.05, 1, 12, 48, 24 * 40, 24 * 400) * random.NextDouble();
        var jump = TimeSpan.FromHours(random.Chance(0.3) ? -hours : hours);
        record.Note(jump < TimeSpan.Zero ? "clock back" : "clock on", jump);
        files.Calendar.Advance(jump);
    }

    private void ChangeZone()
    {
        files.Calendar.Zone = DrivenCalendar.ZoneAt(random.OneOf(-12, -5, 0, 5.75, 14));
        record.Note("zone", files.Calendar.Zone.Id);
    }

    private void Kill()
    {
        // Unlike Quit, this skips Close, so the game gets no orderly end.
        record.Note("kill");
        StartAgain();
    }

    private void Quit()
    {
        record.Note("quit");
        game.Close();
        StartAgain();
    }

    /// <summary>Now and then the publisher has changed its switches meanwhile.</summary>
    private void StartAgain()
    {
        game.Dispose();
        if (random.Chance(0.3))
            JumpClock();

        var remoteConfig = random.Chance(0.1) ? setting.DrawRemoteConfig(files.Calendar.UtcNow) : null;
        if (remoteConfig is not null)
            record.Note("new switches", remoteConfig);
        Launch(remoteConfig);
        // With 0 to 39 frames the game may still be starting when the next deed comes, so deeds
        // must check for a mode themselves.
        game.Step(random.Next(2 * FramesToStart));
    }
}
