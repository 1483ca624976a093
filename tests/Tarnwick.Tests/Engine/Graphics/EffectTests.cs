/*
 * Lets emitters and a trail run for set stretches of simulated time in a headless engine, made
 * first in each test because Add reaches its scene through the static Scene.First.
 */
namespace Tarnwick.Tests;

public sealed class EffectTests
{
    [Fact]
    public void A_burst_waits_its_delay_dies_out_and_comes_again_on_activation()
    {
        using var run = new HeadlessEngine();
        var emitter = Add(new ParticleEmitter(new ParticleEffect { Burst = 7, Delay = 0.2f, Life = 0.5f }));

        // The times add up to 0.1, 0.3 and 0.8 seconds: before the burst at 0.2, within its life,
        // and after its end at 0.7.
        int[] counts = [CountAfter(0.1f), CountAfter(0.2f), CountAfter(0.5f)];
        Assert.Equal([0, 7, 0], counts);
        Assert.False(emitter.IsPlaying);

        emitter.Object.SetActive(false);
        emitter.Object.SetActive(true);
        Assert.Equal(7, CountAfter(0.3f));

        int CountAfter(float seconds)
        {
            run.Run(seconds);
            return emitter.Count;
        }
    }

    [Fact]
    public void Without_emission_what_is_born_runs_its_course()
    {
        using var run = new HeadlessEngine();
        var emitter = Add(new ParticleEmitter(new ParticleEffect { Rate = 20, Life = 0.5f }));
        var trail = emitter.Object.Add(new Trail { Life = 0.5f });
        Tween.Position(emitter.Transform, Axis.X, 50, 5, Ease.Linear);
        run.Run(1);
        // Rate times life, 20 * 0.5, keeps about 10 alive.
        Assert.InRange(emitter.Count, 9, 11);

        emitter.IsEmitting = trail.IsEmitting = false;
        run.Run(0.25f);
        Assert.True(emitter.Count > 0 && trail.Points.Count > 0);
        // That makes 0.55 seconds without emission, more than the 0.5 that the last born have to
        // live.
        run.Run(0.3f);
        Assert.Equal((0, 0), (emitter.Count, trail.Points.Count));
    }

    [Fact]
    public void Particles_leave_the_games_random_numbers_alone()
    {
        // The draws match only if each new engine starts the generator alike and the 30 particles
        // take nothing from it.
        Assert.Equal(DrawAfter(burst: 0), DrawAfter(burst: 30));

        static float DrawAfter(int burst)
        {
            using var run = new HeadlessEngine();
            Add(new ParticleEmitter(new ParticleEffect { Burst = burst }));
            run.Step();
            return Rng.Unit();
        }
    }

    private static ParticleEmitter Add(ParticleEmitter emitter) => Scene.First.Add(new SceneObject()).Add(emitter);
}
