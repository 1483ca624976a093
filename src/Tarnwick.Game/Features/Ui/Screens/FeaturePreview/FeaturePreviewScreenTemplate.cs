/*
 * Builds the object tree of the preview screen and hands its parts to a FeaturePreviewScreen.
 * Build catches each part the screen needs in an out variable while it composes the tree, and
 * passes them on in the closing With call. Pictures and confetti go over as functions, so that
 * each preview gets new objects.
 */
namespace Tarnwick.Game;

internal static class FeaturePreviewScreenTemplate
{
    private const float IconSize = 380;
    /// <summary>
    /// The other parts are placed from this height: the padlock at 30, the header at 510 and the
    /// description at -280.
    /// </summary>
    private const float IconY = 90;
    private const float ConfettiSeconds = 3;

    /// <summary>
    /// Every feature type but None has its picture here; FreeCashBooster and FreeCash share one
    /// sprite.
    /// </summary>
    private static readonly FeaturePreviewItem[] Items =
    [
        Item(FeaturePreviewType.Bank, Art.Shop),
        Item(FeaturePreviewType.Calendar, Art.Calendar),
        Item(FeaturePreviewType.WinStreak, Art.Flame),
        Item(FeaturePreviewType.ShuffleBooster, Art.Shuffle),
        Item(FeaturePreviewType.HammerBooster, Art.Hammer),
        Item(FeaturePreviewType.FreeMoveBooster, Art.FreeMove),
        Item(FeaturePreviewType.FreeCashBooster, Art.FreeCash),
        Item(FeaturePreviewType.UndoBooster, Art.Undo),
        Item(FeaturePreviewType.ReverseBooster, Art.Reverse),
        Item(FeaturePreviewType.FreeCash, Art.FreeCash),
    ];

    /// <summary>
    /// The cover comes last, over everything else, so a tap anywhere reaches its button. The bounce
    /// curve overshoots to 1.2 at half time, dips to 0.94 at three quarters and settles at 1.
    /// </summary>
    public static SceneObject Build() =>
        Kit.Dimmed("FeaturePreview", out _,
                // The icon waits behind the other two, and comes to the front when the lock has gone.
                Ui.Node("Stage",
                        Ui.Node("Feature").Sized(IconSize).Shifted(0, IconY).As(out var feature),
                        Ui.Node(new Image(Art.Rays) { Color = Palette.Gold.WithAlpha(0.6f) }).Sized(1000).Shifted(0, IconY)
                            .Inactive().As(out var light),
                        Kit.Icon(Art.Lock, 290).Shifted(0, IconY - 60).As(out var padLock))
                    .Stretched(),
                Kit.Text(TextStyle.Golden(104), "feature_unlocked").Wide(1000).Shifted(0, IconY + 420).As(out var header),
                Kit.Text(TextStyle.Light(80), null, out var description).Sized(900, 220).Shifted(0, IconY - 370),
                Kit.TapInvitation("tutorial_tap_to_continue", out _).As(out var invitation),
                Kit.Cover(new TapArea()).With(new Button(), out var anywhere))
            .With(new FeaturePreviewScreen
            {
                ContinueButton = anywhere,
                ContinueLabelTransform = invitation.Transform,
                FeatureRect = feature.Rect,
                PadLock = padLock,
                Light = light,
                HeaderLabel = header,
                LocalizedDescriptionLabel = description,
                EffectTemplate = () => Kit.Confetti().With(new SelfRemovingEffect(ConfettiSeconds)),
                BounceCurve = new Curve((0, 0), (0.5f, 1.2f), (0.75f, 0.94f), (1, 1)),
                Items = Items,
            });

    private static FeaturePreviewItem Item(FeaturePreviewType type, Sprite icon) => new(type, () => Kit.Icon(icon, IconSize));
}
