namespace Tarnwick.Game;

/// <summary>A colour with a meaning, in the shades that a raised piece needs.</summary>
/// <param name="Light">The top of its face.</param>
/// <param name="Face">The bottom of its face.</param>
/// <param name="Lip">The side below the face.</param>
/// <param name="Deep">The outline of text that stands on it.</param>
public sealed record Tone(Color Light, Color Face, Color Lip, Color Deep)
{
    public static readonly Tone GoOn = Of(0x86e858, 0x42c231, 0x2b8a22, 0x1d6b18);
    public static readonly Tone Bonus = Of(0xffc247, 0xff9518, 0xb9600a, 0x9c4a00);
    public static readonly Tone Neutral = Of(0x66b5ff, 0x3a88ee, 0x2358b8, 0x173f8a);
    public static readonly Tone Booster = Of(0xbd8cff, 0x9454ee, 0x6330b4, 0x47208c);
    public static readonly Tone Danger = Of(0xff8089, 0xff4558, 0xb8233c, 0x8e1230);
    public static readonly Tone Locked = Of(0xa3a9c9, 0x7b82a8, 0x51577c, 0x3b4064);

    private static Tone Of(uint light, uint face, uint lip, uint deep) => new(Color.Hex(light), Color.Hex(face), Color.Hex(lip), Color.Hex(deep));
}
