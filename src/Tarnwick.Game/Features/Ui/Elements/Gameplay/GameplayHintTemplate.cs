/*
 * Builds the praise line with its entry and exit effects and a showing time of 0.9 seconds in
 * place of the element's default 2.
 */
namespace Tarnwick.Game;

internal static class GameplayHintTemplate
{
    // Short, so that the next merge of a chain finds the place free.
    private const float ShowingSeconds = 0.9f;

    public static SceneObject Build(HudLayout layout)
    {
        // The same object goes to the label and to the element, so what the element starts plays
        // on that label.
        var effects = new TextEffects(
            TextEffect.PopIn(GameplayHintHudElement.ScaleStart),
            TextEffect.Hop(GameplayHintHudElement.BounceStart),
            TextEffect.PopOut(GameplayHintHudElement.ScaleEnd),
            TextEffect.Hop(GameplayHintHudElement.BounceEnd, 0.2f));
        return Ui.Node("GameplayHint", Kit.Text(TextStyle.Golden(124), null, out var label).Stretched().With(effects))
            .Placed(layout.Praise, layout.PraiseBesideStreak)
            .With(new GameplayHintHudElement { LocalizedLabel = label, TextEffect = effects, ShowingTime = ShowingSeconds });
    }
}
