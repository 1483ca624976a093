/*
 * Builds the unlock screens of four boosters from one layout. Each public method supplies an icon,
 * a text key stem, an example picture and the constructor of its screen, and Build puts them
 * together. Build also adds the clip that BaseBoosterUnlockedScreen plays on a claim, so the
 * clip's name and length come from that class.
 */
using static Tarnwick.Game.BaseBoosterUnlockedScreen;

namespace Tarnwick.Game;

/// <summary>Each screen shows a few slots before and after its booster has acted.</summary>
internal static class BoosterUnlockedScreenTemplate
{
    private const float PictureSize = 270;
    /// <summary>
    /// The rays, disc and icon share this height, and the rest is placed from it: the title at 400
    /// + 300 = 700, the panel's top at 400 - 300 = 100.
    /// </summary>
    private const float PictureY = 400;
    private const float LandedScale = 0.4f;
    /// <summary>
    /// Shorter than the flight of 0.5 seconds, so the surroundings are gone well before the picture
    /// lands.
    /// </summary>
    private const float FadeSeconds = 0.18f;

    public static SceneObject Shuffle() => Build(Art.Shuffle, "booster_shuffle",
        ExamplePicture.Build(before: ["12312", "3123"], after: ["333", "222", "111"]),
        (claim, picture) => new ShuffleBoosterUnlockedScreen { ClaimButton = claim, BoosterRect = picture });

    public static SceneObject Hammer() => Build(Art.Hammer, "booster_hammer",
        ExamplePicture.Build(before: ["333", "142512"], after: ["333", ""], tool: Art.Hammer),
        (claim, picture) => new HammerBoosterUnlockedScreen { ClaimButton = claim, BoosterRect = picture });

    public static SceneObject FreeMove() => Build(Art.FreeMove, "booster_free_move",
        ExamplePicture.Build(before: ["44", "331133"], after: ["4411", "3333"], tool: Art.Finger),
        (claim, picture) => new FreeMoveBoosterUnlockedScreen { ClaimButton = claim, BoosterRect = picture });

    public static SceneObject Reverse() => Build(Art.Reverse, "booster_reverse",
        ExamplePicture.Build(before: ["113322"], after: ["223311"], tool: Art.Reverse),
        (claim, picture) => new ReverseBoosterUnlockedScreen { ClaimButton = claim, BoosterRect = picture });

    /// <summary>
    /// The stem also yields the keys of the name and the text: "booster_hammer" gives
    /// "booster_hammer_name" and "booster_hammer_text".
    /// </summary>
    private static SceneObject Build(Sprite icon, string keyStem, SceneObject example, Func<Button, UiRect, UiScreen> create)
    {
        // The picture is a sibling of the presentation and not its child. Fading the
        // presentation's group would otherwise take the flying booster with it.
        var screen = Kit.Screen(keyStem,
            Ui.Node("Presentation",
                    Kit.Rays(900).Shifted(0, PictureY),
                    Kit.Text(TextStyle.Golden(104), "booster_unlocked").Wide(1000).Shifted(0, PictureY + 300),
                    Kit.Disc(Tone.Booster, 360).Shifted(0, PictureY),
                    Kit.Panel(Kit.Ribbon($"{keyStem}_name", out _, Tone.Booster),
                            example,
                            Kit.Caption($"{keyStem}_text"),
                            Kit.Button(Tone.GoOn, "booster_claim", out var claim))
                        .Pivoted(Anchor.Top).Pinned(Anchor.Center, 0, PictureY - 300))
                .Stretched()
                .With(new UiGroup(), out var presentation),
            Kit.Icon(icon, PictureSize).Shifted(0, PictureY).As(out var picture));

        // The first graphic that covers the window is taken as the dimmer, inactive ones included.
        // First throws if the screen has none.
        var dimmer = screen.FindAllInTree<Graphic>(includeInactive: true).First(graphic => graphic.CoversWindow);
        screen.Get<Animator>().Add(new AnimationClip(HideExceptBoosterClip, FlightSeconds)
            .Fade(presentation, (0, 1), (FadeSeconds, 0))
            .Fade(dimmer, (0, Palette.Dim.A), (FadeSeconds, 0))
            .Scale(picture.Rect, (0, 1), (FlightSeconds, LandedScale)));
        // Attached last, when the button and the picture that the screen requires exist.
        return screen.With(create(claim, picture.Rect));
    }
}
