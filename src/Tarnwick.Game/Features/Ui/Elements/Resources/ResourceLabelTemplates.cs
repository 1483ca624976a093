namespace Tarnwick.Game;

internal static class ResourceLabelTemplates
{
    private const float PlusSize = 62;

    public static SceneObject Gold(HudLayout layout)
    {
        var pill = Kit.CounterPill(Art.Gold, out var amount, out var icon).Holding(Plus());
        amount.Object.Stretched(new Insets(Left: 58, Right: PlusSize + 10));
        return Counter("Gold", pill, out var button)
            .Placed(layout.Gold)
            .With(new GoldResourceLabel { ResourceLabel = amount, FlyTransform = icon.Transform, GoToBankScreenButton = button })
            .SlidingByModeFrom(Anchor.Top);
    }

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
        return Counter("Lives", pill, out var button)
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

    // Only the picture rises above dialogs, which spend and pay in sight of it; taps stay with the HUD, below them.
    private static SceneObject Counter(string name, SceneObject pill, out Button button) =>
        Kit.Tappable(pill.With(new Canvas { OverridesSorting = true, SortingOrder = UiOrder.Counters }), out button).Named(name);

    private static SceneObject Plus() =>
        Kit.Slab(Tone.GoOn, out _, Kit.Icon(Glyph.Plus, PlusSize * 0.66f))
            .Sized(PlusSize, PlusSize + 4).Pinned(Anchor.Right, -PlusSize / 2 - 4);
}
