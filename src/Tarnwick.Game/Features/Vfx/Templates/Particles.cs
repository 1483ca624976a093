/*
 * Builds the ParticleEffect values that the effect templates play, from colours, a size and a few
 * numbers. Glow, Sparks and Debris are also bases: Rays, FromWell, Wake and Stars copy them
 * through with expressions, so a change to a base reaches its variants too. Size leaves lifetimes
 * alone, so a large effect lasts as long as a small one. VfxTemplate works out from delay,
 * emission time and longest life when an object may go, so changing these also changes how long it
 * stays.
 */
namespace Tarnwick.Game;

/// <summary>The few kinds of particle that all effects are mixed from. A size of 1 suits a coin.</summary>
internal static class Particles
{
    public static readonly Color[] Golden = Colors(0xffffff, 0xffe770, 0xffc93c);
    public static readonly Color[] Festive = Colors(0xff5a5f, 0xffb627, 0x3fa9f5, 0x5bd15b, 0xb56bff, 0x2fd6c8, 0xff7ac6);
    /// <summary>
    /// The order counts: the frost explosion takes Icy[1], here 0xc9f1ff, for its puffs.
    /// </summary>
    public static readonly Color[] Icy = Colors(0xffffff, 0xc9f1ff, 0x7fd4ff);
    public static readonly Color[] Wooden = Colors(0xe0a765, 0xb9773c, 0x8a4f26);
    public static readonly Color[] Velvet = Colors(0xff6b81, 0xc8324f, 0xffd23f);
    public static readonly Color[] Leafy = Colors(0xffffff, 0xb9f78f, 0x6fe04f);

    /// <summary>
    /// Starts at 0.3, is full at a fifth of the life and shrinks to nothing, so particles sized by
    /// it vanish without an alpha curve.
    /// </summary>
    private static readonly Curve Twinkle = new((0, 0.3f), (0.2f, 1), (1, 0));
    private static readonly Curve Spreading = new((0, 0.15f), (0.35f, 0.75f), (1, 1));
    private static readonly Curve Fading = new((0.2f, 1), (1, 0));

    /// <summary>A soft blink of light.</summary>
    public static ParticleEffect Glow(Color color, float size, float life = 0.3f) => new()
    {
        Burst = 1,
        Life = life,
        Speed = 0,
        Look = ParticleLook.Glow,
        IsAdditive = true,
        Colors = [color],
        Size = size,
        SizeOverLife = new((0, 0.5f), (0.25f, 1)),
        AlphaOverLife = Fading,
    };

    /// <summary>
    /// One outline that grows from 0.15 of its size to the whole in a fixed 0.42 s. The delay moves
    /// it without shortening it: with 0.12 it ends at 0.54 s.
    /// </summary>
    public static ParticleEffect Ring(Color color, float size, float delay = 0) => new()
    {
        Burst = 1,
        Delay = delay,
        Life = 0.42f,
        Speed = 0,
        Look = ParticleLook.Ring,
        Colors = [color],
        Size = size,
        SizeOverLife = Spreading,
        AlphaOverLife = Fading,
    };

    /// <summary>
    /// Keeps Glow's single particle and additive blending, but grows from small and stays opaque
    /// for half its life: with a life of 0.8 s the fade begins at 0.4 s.
    /// </summary>
    public static ParticleEffect Rays(Color color, float size, float life) =>
        Glow(color, size, life) with { Sprite = Art.Rays, Spin = 50, SizeOverLife = Spreading, AlphaOverLife = new((0.5f, 1), (1, 0)) };

    /// <summary>Glints that shoot out and hang for a moment.</summary>
    public static ParticleEffect Sparks(Color[] colors, int count, float size = 1) => new()
    {
        Burst = count,
        Life = (0.4f, 0.75f),
        Radius = 0.45f * size,
        Speed = (3 * size, 8 * size),
        Drag = 5,
        Look = ParticleLook.Spark,
        Colors = colors,
        Size = (0.35f * size, 0.7f * size),
        SizeOverLife = Twinkle,
        Spin = (-120, 120),
    };

    /// <summary>Little stars that jump up and fall back.</summary>
    public static ParticleEffect Stars(Color[] colors, int count, float size = 1) =>
        Debris(colors, count, size) with { Sprite = "board/star", Size = (0.26f * size, 0.46f * size) };

    /// <summary>
    /// Size scales the pieces and their outward speed, while radius, push and gravity stay fixed.
    /// At 0.8 the pieces fly out at 0.96 to 2.88, yet are pushed up as hard as at 1.
    /// </summary>
    public static ParticleEffect Debris(Color[] colors, int count, float size = 1) => new()
    {
        Burst = count,
        Life = (0.5f, 0.8f),
        Shape = EmitterShape.GroundCircle,
        Radius = (0.1f, 0.4f),
        Speed = (1.2f * size, 3.6f * size),
        Push = new Vector3(0, 7, 0),
        Gravity = new Vector3(0, -20, 0),
        Drag = 1,
        Look = ParticleLook.Shard,
        Colors = colors,
        Size = (0.2f * size, 0.42f * size),
        SizeOverLife = new((0.6f, 1), (1, 0.2f)),
        Spin = (-500, 500),
    };

    /// <summary>
    /// Radius, speed and particle size grow together: at size 3 the radius is 0.9 and the speed 7.5
    /// to 15, under the same drag.
    /// </summary>
    public static ParticleEffect Puffs(Color color, int count, float size = 1) => new()
    {
        Burst = count,
        Life = (0.3f, 0.55f),
        Shape = EmitterShape.GroundCircle,
        Radius = 0.3f * size,
        Speed = (2.5f * size, 5 * size),
        Drag = 5,
        Look = ParticleLook.Dot,
        Colors = [color.WithAlpha(0.7f)],
        Size = (0.25f * size, 0.5f * size),
        SizeOverLife = Twinkle,
    };

    /// <summary>Glints that rise out of the whole length of a well.</summary>
    public static ParticleEffect FromWell(Color[] colors) => Sparks(colors, 14) with
    {
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(TrayShape.Well.X, 0, TrayShape.Well.Y),
        Rate = 40,
        Duration = 0.3f,
        Speed = (1, 3),
        Drag = 1,
        Spread = 20,
    };

    /// <summary>Glints that a flying coin leaves behind.</summary>
    public static ParticleEffect Wake(Color[] colors) => Sparks(colors, 0) with { Rate = 55, Speed = (0.3f, 1.5f), IsLeftBehind = true };

    /// <summary>Shot up the whole height of the interface, to flutter down again.</summary>
    public static ParticleEffect Confetti(int count, float lean) => new()
    {
        Burst = count,
        Life = (1.8f, 2.8f),
        Shape = EmitterShape.Box,
        BoxSize = new Vector3(1, 0, 0),
        Direction = new Vector3(lean, 1, 0),
        Spread = 14,
        Speed = (14, 34),
        Gravity = new Vector3(0, -6, 0),
        Drag = 3,
        Look = ParticleLook.Confetti,
        Colors = Festive,
        Size = (0.16f, 0.26f),
        Spin = (-320, 320),
        AlphaOverLife = new((0.8f, 1), (1, 0)),
    };

    private static Color[] Colors(params uint[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb));
}
