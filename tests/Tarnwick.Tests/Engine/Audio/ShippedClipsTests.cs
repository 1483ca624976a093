/*
 * Checks the sound of the clips that the game ships, frame by frame and without an engine. Effects
 * must start and end near silence, while the music must join its own start.
 */
namespace Tarnwick.Tests;

public sealed class ShippedClipsTests
{
    private const string Music = "music/tray-of-coins";

    private readonly ClipLibrary library = new(new ContentFolder());

    [Fact]
    public void Every_effect_is_heard_and_neither_clips_nor_clicks() =>
        Assert.All(library.Names.Where(name => name != Music), name =>
        {
            // The first two frames and the last millisecond must be nearly silent, since a jump
            // from or to silence is heard as a click.
            var levels = Frames(name).Select(Level).ToArray();
            Assert.InRange(levels.Max(), 0.2f, 0.8f);
            Assert.True(levels[..2].Max() < 0.01f, $"{name} begins with a jump.");
            Assert.True(levels[^Synthesiser.FramesIn(0.001f)..].Max() < 0.001f, $"{name} is cut off.");
        });

    [Fact]
    public void The_music_is_a_long_loop_without_a_gap_or_a_seam()
    {
        var frames = Frames(Music);
        Assert.True(frames.Length >= Synthesiser.FramesIn(45));
        Assert.All(frames.Chunk(Synthesiser.FramesIn(0.25f)), part => Assert.InRange(part.Max(Level), 0.01f, 0.8f));

        // Across the seam the wave bends no more sharply than it does just before it.
        float Bend(int at) => Level(frames[at - 2] - 2 * frames[at - 1] + frames[at % frames.Length]);
        // Bend is the second difference of three frames: 0.1, 0.2, 0.3 gives 0, but 0.1, 0.2, 0
        // gives 0.3. These positions stop short of frames.Length, the one whose third frame wraps
        // round to frame 0.
        var usual = Enumerable.Range(frames.Length - 2000, 2000).Max(Bend);
        Assert.InRange(Bend(frames.Length), 0, usual * 2);
    }

    private static float Level(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    private Vector2[] Frames(string name) => library.Get(name).GetAwaiter().GetResult();
}
