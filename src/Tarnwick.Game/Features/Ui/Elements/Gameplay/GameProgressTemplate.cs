/*
 * Builds the progress bar with a star at its left end and the goal coin at its right, then makes
 * it slide in from the top. The bar's width is turned into anchors within a column of ColumnWidth,
 * for both its usual place and the one beside the win streak. The column is what gets returned,
 * not the bar.
 */
namespace Tarnwick.Game;

internal static class GameProgressTemplate
{
    private const float EndSize = 130;

    public static SceneObject Build(HudLayout layout)
    {
        var bar = Ui.Node("GameProgress",
                Ui.Node("Pulse",
                        Kit.Bar(out var fill, 64, content: Kit.Label(TextStyle.Light(42), out var percent, "0%").Stretched())
                            .StretchedWide(EndSize * 0.6f, EndSize * 0.72f),
                        Kit.Icon(Art.Star, EndSize + 14).Pinned(Anchor.Left, EndSize / 2, 4)
                            .Holding(Kit.Label(TextStyle.Light(50), out var level).Sized(84, 64).Shifted(0, -6))
                            .As(out var star),
                        Kit.Coin(EndSize - 6, out var goal).Pinned(Anchor.Right, -EndSize / 2))
                    .Stretched()
                    .As(out var pulse))
            .Placed(layout.LevelBar)
            .With(
                new GameProgressHudElement
                {
                    FlyTransform = star.Transform,
                    IncomeAnimationTransform = pulse.Transform,
                    LevelLabel = level,
                    ProgressImage = fill,
                    ProgressLabel = percent,
                    GoalCoin = goal,
                },
                out var element);

        // The shift between the two places' centres gives the element its AlternativeSlots, which
        // are needed below.
        var column = bar.SlidingFrom(Anchor.Top, alternativeShift: layout.LevelBarBesideStreak.Center - layout.LevelBar.Center)
            .Wide(HudLayout.ColumnWidth);
        Span(element.Slots, layout.LevelBar);
        Span(element.AlternativeSlots!.Value, layout.LevelBarBesideStreak);
        // The anchors now span the full width, so any size left here would be added to it.
        bar.Rect.SizeDelta = bar.Rect.SizeDelta with { X = 0 };
        // Must follow Span, or the bar would take the old anchors.
        element.ApplyAnchorFromRectTransform(element.Slots.Visible);
        return column;
    }

    // A slot hands over its anchors but not its size, so the bar's width is written into them.
    private static void Span(HudSlots slots, HudPlace place)
    {
        // Both slots get the same span, so the width holds during the slide.
        foreach (var slot in (ReadOnlySpan<UiRect>)[slots.Visible, slots.Hidden])
        {
            // A place centred on 0 and half as wide as the column gets anchors 0.25 and 0.75.
            slot.AnchorMin = slot.AnchorMin with { X = 0.5f + (place.Center.X - place.Size.X / 2) / HudLayout.ColumnWidth };
            slot.AnchorMax = slot.AnchorMax with { X = 0.5f + (place.Center.X + place.Size.X / 2) / HudLayout.ColumnWidth };
        }
    }
}
