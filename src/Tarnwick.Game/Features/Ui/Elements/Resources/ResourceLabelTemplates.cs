/*
 * Builds the counters for gold, for gold in the bank and for lives, and wires their labels, icons
 * and buttons into the matching label elements. The icon's transform becomes FlyTransform in each.
 * In Gold and Lives the amount and icon are lifted above dialogs on canvases of their own, while
 * the rest keeps the HUD's order.
 */
namespace Tarnwick.Game;

internal static class ResourceLabelTemplates
{
    /// <summary>
    /// Also sets the room kept free at the right of the texts: 62 + 10 = 72.
    /// </summary>
    private const float PlusSize = 62;

    public static SceneObject Gold(HudLayout layout)
    {
        var pill = Kit.CounterPill(Art.Gold, out var amount, out var icon).Holding(Plus());
        amount.Object.Stretched(new Insets(Left: 58, Right: PlusSize + 10));
        KeepAboveDialogs(amount.Object, icon.Object);
        return Kit.Tappable(pill, out var button).Named("Gold")
            .Placed(layout.Gold)
            .With(new GoldResourceLabel { ResourceLabel = amount, FlyTransform = icon.Transform, GoToBankScreenButton = button })
            .SlidingByModeFrom(Anchor.Top);
    }

    /// <summary>
    /// Takes the same place as Gold but has neither plus nor button, so the plain BaseResourceLabel
    /// is enough. The whole pill is sorted above all, not just its pieces.
    /// </summary>
    public static SceneObject BankGold(HudLayout layout) =>
        Kit.CounterPill(Art.Gold, out var amount, out var icon).Named("BankGold")
            .Placed(layout.Gold)
            .With(new BaseResourceLabel(HudElementType.BankSoftResources, ResourceType.Gold)
            {
                ResourceLabel = amount,
                FlyTransform = icon.Transform,
            })
            .Fading(isFast: true)
            .SortedAt(UiOrder.CountersAboveAll);

    public static SceneObject Lives(HudLayout layout)
    {
        // The count is drawn small and enlarged, so that the sign for endless lives, whose size is fixed, fills the heart too.
        var pill = Kit.Trough(
            Kit.Text(TextStyle.Light(44), null, out var timer).Stretched(new Insets(Left: 62, Right: PlusSize + 10)),
            Kit.Icon(Art.Heart, 106).Pinned(Anchor.Left, 6, -2)
                .Holding(Kit.Label(TextStyle.On(Tone.Danger, 30), out var count).Sized(52, 42).Shifted(0, 3).Scaled(1.6f))
                .As(out var heart),
            Plus().As(out var plus));
        // The count is a child of the heart, so raising the heart lifts it too; the timer stands
        // apart and needs its own canvas.
        KeepAboveDialogs(timer.Object, heart);
        return Kit.Tappable(pill, out var button).Named("Lives")
            .Placed(layout.Lives)
            .With(new LivesResourceLabel
            {
                ResourceLabel = count,
                FlyTransform = heart.Transform,
                LocalizedTimerLabel = timer,
                PlusIcon = plus,
                GoToLivesScreenButton = button,
            })
            .SlidingFrom(Anchor.Top);
    }

    // Dialogs spend and pay in sight of the amount. The plus, like the taps, stays below them with the rest of the HUD.
    private static void KeepAboveDialogs(params ReadOnlySpan<SceneObject> pieces)
    {
        // Without OverridesSorting a nested canvas would keep its parent's order and the number
        // would have no effect.
        foreach (var piece in pieces)
            piece.Add(new Canvas { OverridesSorting = true, SortingOrder = UiOrder.Counters });
    }

    /// <summary>
    /// Comes out 62 wide and 66 high, pinned at the right with an offset of -62 / 2 - 4 = -35.
    /// </summary>
    private static SceneObject Plus() =>
        Kit.Slab(Tone.GoOn, out _, Kit.Icon(Glyph.Plus, PlusSize * 0.66f))
            .Sized(PlusSize, PlusSize + 4).Pinned(Anchor.Right, -PlusSize / 2 - 4);
}
