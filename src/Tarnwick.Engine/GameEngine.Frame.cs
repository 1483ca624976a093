namespace Tarnwick.Engine;

public sealed partial class GameEngine
{
    /// <summary>Raised when the frame is laid out and ready to be drawn.</summary>
    public event Action? Drawing;

    /// <summary>Runs one frame that stands for <paramref name="elapsed"/> real seconds. The game's rules lean on this order.</summary>
    public void Step(float elapsed)
    {
        if (IsPaused)
            return;

        MakeCurrent();
        Clock.Advance(elapsed);

        // Input comes first, so that button handlers run before the game's systems.
        Guard.Run(Input, static input => input.Update());

        // What was promised for "a later frame".
        NextFrame.Run();

        Scenes.RunStarts();
        for (var steps = Clock.TakePhysicsSteps(); steps > 0; steps--)
        {
            Scenes.RunPhysicsSteps();
            PhysicsWorld.Step(FrameClock.PhysicsStep);
        }

        Scenes.RunFrames();
        Routines.Resume();

        // Animation: tweens, then animators and particles.
        Tweens.Update(Clock);
        Animator.UpdateAll();
        ParticleEmitter.UpdateAll();

        // Everything has moved; now it can be laid out and drawn.
        Scenes.RunLateFrames();
        Guard.Run(Canvases, static canvases => canvases.Refresh());
        Drawing?.Invoke();

        Routines.ResumeAtFrameEnd();
        Scenes.FlushDestroyed();
    }
}
