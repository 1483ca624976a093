/*
 * Names the signs under "glyphs/" by path, apart from the coloured pictures in Art. Some names,
 * such as Ad, Home, Lock and Play, exist in both classes and lead to different pictures, so the
 * class in front of the name matters.
 */
namespace Tarnwick.Game;

/// <summary>The white signs that stand on buttons.</summary>
public static class Glyph
{
    /// <summary>
    /// Also registered by Art.RegisterInlineSprites as number 3, so that a caption can carry the
    /// sign within its text.
    /// </summary>
    public static readonly Sprite Ad = "glyphs/ad";
    public static readonly Sprite Check = "glyphs/check";
    public static readonly Sprite Close = "glyphs/close";
    public static readonly Sprite Console = "glyphs/console";
    public static readonly Sprite Exit = "glyphs/exit";
    public static readonly Sprite Gear = "glyphs/gear";
    public static readonly Sprite Globe = "glyphs/globe";
    public static readonly Sprite Home = "glyphs/home";
    public static readonly Sprite Info = "glyphs/info";
    public static readonly Sprite Lock = "glyphs/lock";
    public static readonly Sprite Music = "glyphs/music";
    public static readonly Sprite Next = "glyphs/next";
    public static readonly Sprite Play = "glyphs/play";
    public static readonly Sprite Plus = "glyphs/plus";
    public static readonly Sprite Previous = "glyphs/previous";
    public static readonly Sprite Restart = "glyphs/restart";
    public static readonly Sprite Shield = "glyphs/shield";
    /// <summary>
    /// Kit.Toggle lays this over another sign and draws it larger, 0.72 of the button's size
    /// against 0.62, so that the stroke reaches past the sign beneath.
    /// </summary>
    public static readonly Sprite Slash = "glyphs/slash";
    public static readonly Sprite Sound = "glyphs/sound";
    public static readonly Sprite Support = "glyphs/support";
    public static readonly Sprite Vibration = "glyphs/vibration";
    public static readonly Sprite Wrench = "glyphs/wrench";
}
