/*
 * Builds the HUD's button objects, joining a look, a place from the layout, the element that
 * answers the press and a way to appear.
 */
namespace Tarnwick.Game;

internal static class HudButtonTemplates
{
    /// <summary>
    /// SlidingByModeFrom goes with SettingsHudElement, whose CustomAppear moves it through
    /// SlideByMode.
    /// </summary>
    public static SceneObject Settings(HudLayout layout) =>
        Square(Tone.Neutral, Glyph.Gear, layout.Settings, new SettingsHudElement()).SlidingByModeFrom(Anchor.Top);

    public static SceneObject GoToMainMenu(HudLayout layout) =>
        Square(Tone.Neutral, Glyph.Home, layout.CornerButton, new GoToMainMenuButtonHudElement()).SlidingFrom(Anchor.Top);

    /// <summary>
    /// Shares layout.CornerButton with GoToMainMenu and Bank, so two of them shown together would
    /// overlap.
    /// </summary>
    public static SceneObject Restart(HudLayout layout) =>
        Square(Tone.Neutral, Glyph.Restart, layout.CornerButton, new RestartButtonHudElement()).SlidingFrom(Anchor.Top);

    public static SceneObject Bank(HudLayout layout) =>
        Kit.Button(Tone.Bonus, out _, Kit.Icon(Art.Shop, 88)).Named("Bank")
            .Placed(layout.CornerButton).With(new BankWidgetHudElement()).SlidingFrom(Anchor.Top);

    /// <summary>
    /// The second place is the one beside the win streak.
    /// </summary>
    public static SceneObject EndLevel(HudLayout layout) =>
        Kit.Button(Tone.Danger, LocalizationKeys.EndLevel, out _).Named("EndLevel")
            .Placed(layout.EndLevelButton, layout.EndLevelButtonBesideStreak)
            .With(new EndLevelButtonHudElement()).Fading(isFast: true);

    private static SceneObject Square(Tone tone, Sprite glyph, HudPlace place, ButtonHudElement element) =>
        Kit.IconButton(tone, glyph, out _, place.Size.X).Placed(place).With(element);
}
