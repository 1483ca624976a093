namespace Tarnwick.Game;

/// <summary>A chest that tells what it holds in a bubble above it.</summary>
internal static class RewardsPointTemplate
{
    private const int MostRewards = 4;
    private const float BubbleWidth = 246;
    private const float ItemWidth = 86;

    /// <summary>
    /// Kept beside the amounts at the bubble's ends when a long one widens it: more at its right end, which is fixed, than at the
    /// left one, which grows over what lies beside the chest.
    /// </summary>
    private static readonly Insets BubblePadding = new(Left: 10, Top: 16, Right: 16, Bottom: 16);

    // From here the widened bubble ends where the plain one does, so the tail stays over the chest.
    private const float BubbleX = -102.5f;
    private const float BubbleOverhang = BubbleX + BubbleWidth / 2;

    public static SceneObject Build(SceneObject chest, out RewardsPoint point) =>
        Body(chest, out var button, out var bubble, out var items, out var sparkles)
            .With(new RewardsPoint { Button = button, BubbleRoot = bubble, Items = items, Vfx = sparkles }, out point);

    /// <summary>The same without its component, for points of another kind.</summary>
    public static SceneObject Body(SceneObject chest, out Button button, out SceneObject bubble, out RewardItem[] items,
        out ParticleEmitter sparkles)
    {
        var size = chest.Rect.Width;
        items = [.. Enumerable.Range(0, MostRewards).Select(_ => Item())];
        bubble = Kit.Bubble(out var tail, Ui.Row(0, items.Select(item => item.Object)))
            .Padded(BubblePadding).Wide(BubbleWidth).Pivoted(Anchor.Bottom).Pinned(Anchor.TopRight, BubbleX, 8).Inactive();
        tail.Object.Pinned(Anchor.BottomRight, -BubbleOverhang - size / 2, tail.AnchoredPosition.Y);

        sparkles = Kit.Sparkles(size * 0.6f, playsOnEnable: false).Get<ParticleEmitter>();
        return Ui.Node("RewardsPoint", Kit.Tappable(chest, out button), sparkles.Object, bubble).Sized(size);
    }

    // An amount keeps to one line: a long one widens its item, and the bubble with it.
    private static RewardItem Item()
    {
        var line = Kit.Label(TextStyle.Ink(34), out var amount).FitContent(height: false);
        amount.Wraps = false;
        return Ui.Column(0, Kit.Icon(null, ItemWidth - 10, out var icon), line, Ui.Node("Floor").Sized(ItemWidth, 0))
            .Inactive()
            .Add(new RewardItem { ItemIcon = icon, ItemAmount = amount });
    }
}
