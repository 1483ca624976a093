/*
 * Plays a one-second flute tone through a Mixdown and checks the samples themselves, with no sound
 * device listened to. Play puts a source into the scene and starts it; Hear then mixes a stretch
 * of sound and moves the engine on by the same time. Successive calls of Hear therefore continue
 * one another, and a test's timings add up over them.
 */
namespace Tarnwick.Tests;

public sealed class PlaybackTests : IDisposable
{
    private readonly HeadlessEngine engine = new();
    private readonly MixerGroup group = new("Volume");
    private readonly Mixdown mixdown;

    public PlaybackTests()
    {
        Content.Folder.Override("sound/tone.json", """
            { "Length": 1, "Peak": 0.5, "Tracks": [{ "Instrument": "flute", "Step": 1, "Notes": ["A3"] }] }
            """);
        var clips = new ClipLibrary(Content.Folder);
        // Waits for the tone to be ready, so that no test hears silence merely because the clip is
        // still being made.
        clips.Get("tone").Wait();
        mixdown = new Mixdown(Speakers.Current, clips);
    }

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_muted_source_plays_through_its_delay_to_the_end_of_its_pitched_clip()
    {
        group.Decibels = MixerGroup.SilentDecibels;
        Time.Scale = 0;
        var source = Play(pitch: 2, delay: 0.5f);

        // The delay of 0.5 s and one second of clip at double pitch end at 1.0 s: still playing
        // after 0.9 s, over after 1.1 s, though time is scaled to 0.
        Assert.All(Hear(0.9f), sample => Assert.Equal(0, sample));
        Assert.True(source.IsPlaying);
        Hear(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData(1, 220)]
    [InlineData(1.5f, 330)]
    public void A_note_is_heard_after_its_delay_at_its_pitch(float pitch, int hertz)
    {
        Play(pitch, delay: 0.1f);
        Assert.All(Hear(0.1f), sample => Assert.Equal(0, sample));

        Hear(0.1f);
        var heard = Hear(0.5f);
        // Counts the rises through zero, one a cycle, in half a second and doubles them: 110 rises
        // are 220 Hz. The tolerance of 4 Hz is two rises.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }) * 2, hertz - 4, hertz + 4);
    }

    [Fact]
    public void A_crowd_of_voices_never_clips()
    {
        for (var i = 0; i < 20; i++)
            Play();

        Assert.Equal(Mixdown.Ceiling, Hear(0.5f).Max(MathF.Abs), 0.001f);
    }

    [Fact]
    public void A_stopped_voice_fades_without_a_click()
    {
        // At 220 Hz, 0.3 s is 66 whole cycles and would end near zero; this pitch makes it 67.32,
        // so the stop cuts a wave that is well away from zero.
        var source = Play(pitch: 1.02f);
        var before = Hear(0.3f)[^1];
        source.Stop();
        var after = Hear(0.1f);

        Assert.True(MathF.Abs(before) > 0.1f);
        Assert.Equal(before, after[0], 0.03f);
        Assert.Equal(0, after[^1]);
    }

    [Fact]
    public void A_snapshot_fades_in_and_cannot_unmute()
    {
        var mixer = new AudioMixer(group);
        new MixerSnapshot(mixer, (group, -40)).TransitionTo(0.5f);
        engine.StepBy(0.25f);
        // Halfway to -40 dB is -20 dB, a gain of 0.1: the fade runs in decibels. A fade of the
        // gain itself would stand near 0.5 here.
        Assert.Equal(0.1f, group.Gain, 0.001f);

        mixer.SetVolume("Volume", MixerGroup.SilentDecibels);
        new MixerSnapshot(mixer, (group, 6)).TransitionTo(0);
        Assert.Equal(0, group.Gain);
    }

    private AudioSource Play(float pitch = 1, float delay = 0)
    {
        var source = new AudioSource { Clip = new AudioClip("tone"), Output = group, Pitch = pitch };
        new Template(() => new SceneObject().With(source)).Instantiate();
        source.Play(delay);
        return source;
    }

    private float[] Hear(float seconds)
    {
        var frames = new Vector2[Synthesiser.FramesIn(seconds)];
        // Update goes before Fill so that the samples follow what the test has just done to its
        // sources. Only the left channel is returned.
        mixdown.Update();
        mixdown.Fill(frames);
        engine.StepBy(seconds);
        return [.. frames.Select(frame => frame.X)];
    }
}
