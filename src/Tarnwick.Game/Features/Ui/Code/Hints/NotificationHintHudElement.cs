/*
 * Shows notices from a pool of items. One list holds all items made, the other those now on show,
 * and an item in the first but not the second is idle. Init fills the pool, ShowHint takes an idle
 * item or makes another, and HideHint gives it back once its hiding is over.
 */
namespace Tarnwick.Game;

/// <summary>The layer on which short notices float up and fade.</summary>
public sealed class NotificationHintHudElement : HudElement
{
    private const int PreparedItems = 5;
    private const float FadeSeconds = 0.4f;
    private const float Spacing = 14;

    private readonly List<NotificationHintItem> hintItems = [];
    private readonly List<NotificationHintItem> showHintItems = [];

    public NotificationHintHudElement() => AppearType = HudElementAppearType.Custom;

    public override HudElementType HudElementType => HudElementType.NotificationHint;

    /// <summary>Where notices start from.</summary>
    public required UiRect HintRectTransform { get; init; }

    public required Template ItemTemplate { get; init; }

    public override void Init()
    {
        base.Init();
        for (var i = 0; i < PreparedItems; i++)
            AddItem(HintRectTransform).Object.SetActive(false);
    }

    public override void Shutdown()
    {
        base.Shutdown();
        showHintItems.Clear();
        foreach (var item in hintItems)
        {
            item.Clear();
            item.Object.Destroy();
        }

        hintItems.Clear();
    }

    public override void CustomAppear(bool isShowing, bool isImmediately)
    {
        // The object is switched on at once for a fade in, but off only after a fade out, which
        // would otherwise not be seen.
        Sequence = Tween.Sequence().Chain(Tween.Alpha(CanvasGroup, isShowing ? 1 : 0, FadeSeconds));
        if (isShowing)
            Object.SetActive(true);
        else
            Sequence.ChainCallback(() => Object.SetActive(false));
    }

    /// <param name="hintText">Already in the player's language.</param>
    public NotificationHintItem ShowHint(string hintText, UiRect? customParent = null)
    {
        // An item under a custom parent can be destroyed along with it, so those that no longer
        // exist are passed over.
        var item = hintItems.Find(idle => idle.Exists && !showHintItems.Contains(idle)) ?? AddItem(customParent ?? HintRectTransform);
        if (customParent is not null)
        {
            item.Object.SetParent(customParent, keepWorldPose: false);
            item.Transform.Position = customParent.Position;
        }

        item.Object.MoveLast();
        item.Object.SetActive(true);
        item.Show(hintText);

        // Every notice rises from the same place: those still rising or at rest there move up by the newcomer's height.
        item.Rect.RebuildLayout();
        // Runs before the newcomer joins the list, so it doesn't push itself. If it is 60 high,
        // the others under the same parent make room for 74.
        foreach (var shown in showHintItems)
        {
            if (shown.Rect.Parent == item.Rect.Parent)
                shown.MakeRoom(item.Rect.Size.Y + Spacing);
        }

        showHintItems.Add(item);
        return item;
    }

    public void HideHint(NotificationHintItem item) => item.Hide(() =>
    {
        // The callback can come after Shutdown has destroyed the item. Removing it from the
        // emptied list then does nothing.
        if (item.Exists)
            item.Object.SetActive(false);
        showHintItems.Remove(item);
    });

    private NotificationHintItem AddItem(UiRect parent)
    {
        hintItems.Add(ItemTemplate.Instantiate(parent).Scaled(0).Get<NotificationHintItem>());
        return hintItems[^1];
    }
}
