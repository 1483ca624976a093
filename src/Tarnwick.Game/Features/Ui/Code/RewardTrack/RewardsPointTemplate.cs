namespace Tarnwick.Game;

/// <summary>A chest that tells what it holds in a bubble above it.</summary>
internal static class RewardsPointTemplate
{
    private const int MostRewards = 4;
    private const float BubbleWidth = 246;
    private const float ItemWidth = 86;

    // From here the widened bubble ends where the plain one does, so the tail stays over the chest.
    private const float BubbleX = -102.5f;
    private const float BubbleOverhang = BubbleX + BubbleWidth / 2;

    public static SceneObject Build(SceneObject chest, out RewardsPoint point)
    {
        var size = chest.Rect.Width;
        var items = new RewardItem[MostRewards];
        var bubble = Kit.Bubble(out var tail, Ui.Row(0, [.. Enumerable.Range(0, MostRewards).Select(index => Item(out items[index]))]))
            .Padded(Insets.Symmetric(0, 16)).Wide(BubbleWidth).Pivoted(Anchor.Bottom).Pinned(Anchor.TopRight, BubbleX, 8).Inactive();
        tail.Object.Pinned(Anchor.BottomRight, -BubbleOverhang - size / 2, tail.AnchoredPosition.Y);

        var sparkles = Kit.Sparkles(size * 0.6f, playsOnEnable: false).Get<ParticleEmitter>();
        return Ui.Node("RewardsPoint", Kit.Tappable(chest, out var button), sparkles.Object, bubble).Sized(size)
            .With(new RewardsPoint { Button = button, BubbleRoot = bubble, Items = items, Vfx = sparkles }, out point);
    }

    private static SceneObject Item(out RewardItem item) =>
        Ui.Column(0, Kit.Icon(null, ItemWidth - 10, out var icon), Kit.Label(TextStyle.Ink(34), out var amount).Wide(ItemWidth))
            .With(new RewardItem { Icon = icon, AmountLabel = amount }, out item)
            .Inactive();
}
