/*
 * Builds scene objects that throw paper slips, either as one burst or as a shower over the screen.
 * Both start from the same look and physics in Slips and add their own amount, lifetime, shape and
 * speed. Shower joins two mirrored cannons with a fall that is pinned to the top and starts half a
 * second later.
 */
namespace Tarnwick.Game;

/// <summary>Confetti for screens. Each piece starts when its object becomes active.</summary>
public static class Confetti
{
    /// <summary>
    /// Holds just what all the slips share. Each use copies it through "with", so a change here
    /// reaches every emitter, while a change there leaves this one alone.
    /// </summary>
    private static readonly ParticleEffect Slips = new()
    {
        Look = ParticleLook.Confetti,
        Size = (26, 42),
        Spin = (-320, 320),
        Colors = [.. new uint[] { 0xff5a5f, 0xffb627, 0x3fa9f5, 0x5bd15b, 0xb56bff, 0xff8a3d, 0x2fd6c8, 0xff7ac6 }.Select(rgb => Color.Hex(rgb))],
        Gravity = new Vector3(0, -900, 0),
        Drag = 2.4f,
    };

    /// <summary>A handful thrown from one point.</summary>
    public static SceneObject Burst() =>
        Emitter(Slips with { Burst = 36, Life = (0.9f, 1.4f), Shape = EmitterShape.Circle, Speed = (300, 800), Push = new Vector3(0, 400, 0) });

    /// <summary>A cannon on either side of the screen, then a light fall from above.</summary>
    public static SceneObject Shower() =>
        Ui.Node("Shower", Cannon(-1), Cannon(1), Emitter(Slips with
        {
            Rate = 16,
            Duration = 4,
            Delay = 0.5f,
            Life = (1.8f, 2.8f),
            Shape = EmitterShape.Box,
            BoxSize = new Vector3(1080, 40, 0),
            Direction = -Vector3.UnitY,
            Spread = 40,
            Speed = (100, 400),
        }).Pinned(Anchor.Top, 0, 40)).Stretched();

    /// <summary>
    /// Side is -1 for left and 1 for right. It moves the cannon 540 to that side, half of the
    /// fall's 1080 width, and leans the shot the other way: the left one aims at (0.42, 1), up and
    /// inwards. Normalizing keeps the lean from adding to the speed.
    /// </summary>
    private static SceneObject Cannon(int side) =>
        Emitter(Slips with
        {
            Burst = 45,
            Life = (1.8f, 2.8f),
            Shape = EmitterShape.Box,
            Direction = Vector3.Normalize(new Vector3(-0.42f * side, 1, 0)),
            Spread = 20,
            Speed = (1300, 3300),
        }).Shifted(540 * side, 0);

    private static SceneObject Emitter(ParticleEffect effect) => Ui.Node("Confetti").IgnoringLayout().With(new ParticleEmitter(effect));
}
