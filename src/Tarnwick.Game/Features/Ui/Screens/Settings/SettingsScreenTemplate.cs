/*
 * Composes the settings dialog as a scene tree and attaches a SettingsScreen to it. The Kit
 * helpers and the private builders hand each widget back through an out variable while the tree is
 * put together, and the closing With call copies those variables into the screen's properties.
 * That call is evaluated last, so the variables are assigned by the time it reads them.
 */
namespace Tarnwick.Game;

internal static class SettingsScreenTemplate
{
    /// <summary>
    /// Used by the link buttons; the retry and leave buttons leave the size to Kit.Button.
    /// </summary>
    private const float SmallTextSize = 42;

    /// <summary>
    /// Nothing here depends on the game's state: both danger buttons are built on each call.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Dialog(title: "settings_title", out var close,
                Ui.Row(20,
                    Switch(Glyph.Sound, "settings_sounds", out var sounds),
                    Switch(Glyph.Music, "settings_music", out var music),
                    Switch(Glyph.Vibration, "settings_vibration", out var vibration)),
                Kit.Well(
                    Kit.IconButton(Tone.Neutral, Glyph.Previous, out var previous, 104).Pinned(Anchor.Left, 76),
                    Kit.Text(TextStyle.Ink(32), "settings_language").Wide(500).Shifted(0, 38),
                    Kit.Text(TextStyle.Ink(56), null, out var language).Wide(500).Shifted(0, -20),
                    Kit.IconButton(Tone.Neutral, Glyph.Next, out var next, 104).Pinned(Anchor.Right, -76)).Tall(156),
                Ui.Column(24,
                    Link("settings_support", Glyph.Support, out var support),
                    Link("settings_restore", Glyph.Restart, out var restore),
                    Link("settings_withdraw_consent", Glyph.Shield, out var withdraw)),
                Kit.Button(Tone.Danger, "settings_retry", LifeMark().As(out var heart), out var retry, out _).Wide(650),
                Kit.Button(Tone.Danger, "settings_leave", out var leave, Glyph.Exit).Wide(650))
            .With(new SettingsScreen
            {
                CloseButton = close,
                PreviousLanguageButton = previous,
                NextLanguageButton = next,
                LanguageLabel = language,
                RetryButton = retry,
                LeaveSingleLevelButton = leave,
                SupportButton = support,
                RestoreButton = restore,
                WithdrawConsentButton = withdraw,
                SoundsToggle = sounds,
                MusicToggle = music,
                VibrationToggle = vibration,
                HeartRoot = heart,
            });

    /// <summary>
    /// The returned node becomes HeartRoot, and the icon is its child, so the two are switched on
    /// or off together.
    /// </summary>
    private static SceneObject LifeMark() =>
        Ui.Node(new Shape { CornerRadius = Shape.Pill, Fill = Palette.Paper }, Kit.Icon(Art.BrokenHeart, 80)).Sized(104);

    /// <summary>
    /// The three switches are built with isOnMeansOff set, so check which way the on state counts
    /// before reading or setting these toggles.
    /// </summary>
    private static SceneObject Switch(Sprite icon, string key, out Toggle toggle) =>
        Ui.Column(10, Kit.Toggle(icon, out toggle, isOnMeansOff: true), Kit.Text(TextStyle.Ink(38), key).Wide(250));

    private static SceneObject Link(string key, Sprite icon, out Button button) =>
        Kit.Button(Tone.Neutral, key, out button, out _, icon, SmallTextSize).Sized(650, 112);
}
