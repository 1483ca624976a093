/*
 * Builds seven introduction screens from one layout. Each public method gives the generic Build a
 * screen class, a picture, a key stem and an example of play; Build derives the text keys from the
 * stem and connects the claim button. The ribbons share one text size, for which Titles supplies
 * the names of the whole series.
 */
namespace Tarnwick.Game;

/// <summary>Each screen shows its coin or cover, and a few slots before and after the player has dealt with it.</summary>
internal static class FeatureUnlockedScreenTemplate
{
    /// <summary>The screens' keys, whose titles read as one series and so stand at one size.</summary>
    private static readonly string[] KeyStems =
        ["feature_rainbow", "feature_hidden", "feature_tied", "feature_frozen", "feature_box", "feature_curtain", "feature_cage"];

    public static SceneObject Rainbow() => Build<RainbowCoinsFeatureUnlockedScreen>(Art.RainbowFeature, "feature_rainbow",
        ExamplePicture.Build(before: ["444", "11r"], after: ["4444", "11"]));

    public static SceneObject Hidden() => Build<HiddenCoinsFeatureUnlockedScreen>(Art.HiddenFeature, "feature_hidden",
        ExamplePicture.Build(before: ["22", "???22"], after: ["2222", "555"]));

    public static SceneObject Tied() => Build<TiedCoinsFeatureUnlockedScreen>(Art.TiedFeature, "feature_tied",
        ExamplePicture.Build(before: ["333", "11t"], after: ["333t", "11"]));

    public static SceneObject Frozen() => Build<FrozenCoinsFeatureUnlockedScreen>(Art.FrozenFeature, "feature_frozen",
        ExamplePicture.Build(before: ["f", "111111"], after: ["777", "22"], tool: Art.Sparkle));

    public static SceneObject Box() => Build<BoxCoinsFeatureUnlockedScreen>(Art.BoxedFeature, "feature_box",
        ExamplePicture.Build(before: ["b", "333333"], after: ["666", "44"], tool: Art.Sparkle));

    public static SceneObject Curtain() => Build<CurtainFeatureUnlockedScreen>(Art.CurtainFeature, "feature_curtain",
        ExamplePicture.Build(before: ["c", "111111"], after: ["4455", "22"], tool: Art.Sparkle));

    /// <summary>
    /// The class is named KeyCage, but the picture, the text keys and the screen type say only
    /// Cage.
    /// </summary>
    public static SceneObject Cage() => Build<KeyCageFeatureUnlockedScreen>(Art.CageFeature, "feature_cage",
        ExamplePicture.Build(before: ["g", "44k"], after: ["555", "44"]));

    /// <summary>
    /// The stem names the screen and gives its keys: "feature_tied" leads to "feature_tied_name" on
    /// the ribbon and "feature_tied_text" in the caption. A new stem must also be added to
    /// KeyStems, or its title is left out of the common size.
    /// </summary>
    private static SceneObject Build<TScreen>(Sprite icon, string keyStem, SceneObject example)
        where TScreen : BaseFeatureUnlockedScreen, new() =>
        Kit.Screen(keyStem,
                Kit.Panel(Kit.Ribbon($"{keyStem}_name", out var title).With(new SharedTextSize { Labels = [title.Label], Series = Titles }),
                        Kit.Showcase(Kit.Icon(icon, 270)),
                        Kit.Caption($"{keyStem}_text"),
                        example,
                        Ui.Gap(0),
                        Kit.Button(Tone.GoOn, "feature_got_it", out var claim))
                    .Holding(Kit.Sticker("feature_new", out _).IgnoringLayout().Pinned(Anchor.Top, 220, -190)))
            .With(new TScreen { ClaimButton = claim });

    /// <summary>
    /// Passed as a function, so the texts are looked up when it is called and not while the screen
    /// is built. Without a localization service the series is empty and nothing fails.
    /// </summary>
    private static IEnumerable<string> Titles() =>
        Shared<LocalizationService>.Find() is { } texts ? KeyStems.Select(stem => texts.TryLocalize($"{stem}_name").Text) : [];
}
