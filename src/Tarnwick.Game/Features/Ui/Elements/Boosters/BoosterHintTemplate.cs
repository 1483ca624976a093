/*
 * Builds the three hint cards from one layout that differs in picture, text keys and the element
 * created. Build makes the card with its close button first, then passes that button to the create
 * callback, because the hint element requires it at construction. The element later listens to it
 * in Show.
 */
namespace Tarnwick.Game;

/// <summary>The cards that cover the counters while a booster waits. They fade, so that a shake has their place to itself.</summary>
internal static class BoosterHintTemplate
{
    public static SceneObject Hammer(HudLayout layout) =>
        Build(layout, Art.Hammer, "booster_hammer", close => new HammerBoosterHintHudElement { CloseButton = close });

    public static SceneObject FreeMove(HudLayout layout) =>
        Build(layout, Art.FreeMove, "booster_free_move", close => new FreeMoveBoosterHintHudElement { CloseButton = close });

    public static SceneObject Reverse(HudLayout layout) =>
        Build(layout, Art.Reverse, "booster_reverse", close => new ReverseBoosterHintHudElement { CloseButton = close });

    /// <summary>
    /// The stem yields both text keys: "booster_hammer" gives "booster_hammer_name" for the title
    /// and "booster_hammer_hint" for the line below, so a new card needs both entries.
    /// </summary>
    private static SceneObject Build(HudLayout layout, Sprite picture, string keyStem, Func<Button, HudElement> create) =>
        Kit.Card(Tone.Booster,
                Kit.Disc(Tone.Booster, 190, Kit.Icon(picture, 140)).Pinned(Anchor.Left, 130),
                Kit.Text(TextStyle.Ink(62) with { Color = Tone.Booster.Lip }, $"{keyStem}_name").Wide(600).Shifted(50, 62),
                Kit.Text(TextStyle.Ink(42), $"{keyStem}_hint").Sized(600, 120).Shifted(50, -42),
                Kit.CloseButton(out var close).Pinned(Anchor.Right, -86))
            .Placed(layout.BoosterHint, layout.BoosterHintBesideStreak)
            .BlockingTaps()
            .With(create(close))
            .Fading(isFast: true)
            .SortedAt(UiOrder.BoosterHints);
}
