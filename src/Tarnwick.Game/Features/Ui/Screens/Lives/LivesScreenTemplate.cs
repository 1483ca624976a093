/*
 * Stacks the controls for both states of the lives dialog, missing and full, in one column and
 * leaves it to LivesScreen to show the ones that fit. The refill button is built without a
 * caption, because the screen writes the price into it.
 */
namespace Tarnwick.Game;

internal static class LivesScreenTemplate
{
    private const float ButtonWidth = 650;

    public static SceneObject Build() =>
        Kit.Dialog(title: "lives_title", out var close,
                LivesIcon.Build(300, out var icon),
                NextLifeTimer.Build(out var timer),
                Kit.Caption("lives_full", TextStyle.Ink(56)).As(out var full),
                Kit.Button(Tone.GoOn, null, out var refill, out var refillLabel).Wide(ButtonWidth),
                Kit.AdButton("lives_add_one", out var addOne).Wide(ButtonWidth),
                Kit.Button(Tone.GoOn, "ui_ok", out var ok))
            .With(new LivesScreen
            {
                CloseButton = close,
                OkButton = ok,
                TimeGroup = timer,
                FullGroup = full,
                RefillLivesButton = refill,
                LocalizedRefillLabel = refillLabel,
                AddOneLifeButton = addOne,
                LivesIcon = icon,
            });
}
