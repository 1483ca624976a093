/*
 * Builds the calendar result screens, one for a win and two for a loss. Fail lays out what both
 * losing screens share and gathers the widgets in one record; its two callers choose the title,
 * the picture and the component that runs the offer. Texts built with a null key are filled in
 * when the screen is shown.
 */
namespace Tarnwick.Game;

internal static class SingleLevelScreenTemplates
{
    public static SceneObject Completed() =>
        Kit.Screen("SingleLevelCompleted",
                Ui.Column(50,
                    Kit.Headline(null, out var header, 130).Wide(1000),
                    Ui.Gap(40),
                    Kit.Showcase(Kit.Icon(Art.Calendar, 420).Holding(Kit.Icon(Art.Done, 190).Pinned(Anchor.BottomRight, -50, 60)))
                        .Holding(Kit.Sparkles(330)),
                    Ui.Gap(40),
                    Kit.Text(TextStyle.Light(68), null, out var completed).Wide(960),
                    Kit.Button(Tone.GoOn, "ui_continue", out var next)))
            .With(new SingleLevelCompletedScreen
            {
                HeaderTextEffectHandler = header,
                LocalizedLevelCompletedLabel = completed,
                ContinueButton = next,
            });

    /// <summary>
    /// Fail assigns widgets before the argument of With is evaluated, so a single expression can
    /// build the tree and wire it.
    /// </summary>
    public static SceneObject FailByMoves() =>
        Fail(LocalizationKeys.CalendarOutOfMoves, Art.Moves, out var widgets).With(new SingleLevelFailByMovesScreen { Widgets = widgets });

    public static SceneObject FailByTime() =>
        Fail(LocalizationKeys.TimeIsUp, Art.Stopwatch, out var widgets).With(new SingleLevelFailByTimeScreen { Widgets = widgets });

    /// <summary>
    /// The title key goes both to Kit.Screen and to the ribbon. The ad and the pay button are both
    /// built here, and SingleLevelFailScreen.Show activates one of them.
    /// </summary>
    private static SceneObject Fail(string title, Sprite picture, out SingleLevelFailWidgets widgets)
    {
        var screen = Kit.Screen(title, Ui.Column(70,
            Kit.Panel(Kit.Ribbon(title, out _, Tone.Danger),
                Kit.Showcase(Kit.Icon(picture, 300)),
                Kit.Label(TextStyle.On(Tone.Bonus, 84), out var amount),
                Kit.Caption("calendar_one_more_chance"),
                Kit.AdButton(null, out var add, out var addLabel).Wide(580),
                Kit.Button(Tone.GoOn, null, out var pay, out var payLabel, textSize: 54).Tall(180)),
            Kit.Button(Tone.Danger, "calendar_give_up", out var giveUp).Sized(400, 124).With(new UiGroup(), out var giveUpGroup)));
        // The arguments are positional and three of them are buttons, so swapping add, pay and
        // giveUp would still compile.
        widgets = new SingleLevelFailWidgets(amount, add, addLabel, pay, payLabel, giveUp, giveUpGroup);
        return screen;
    }
}
