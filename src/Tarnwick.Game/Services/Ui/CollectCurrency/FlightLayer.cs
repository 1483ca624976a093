namespace Tarnwick.Game;

/// <summary>Makes and reuses the icons and effects of the flights. Icons differ only in their picture, so all share one pool.</summary>
internal sealed class FlightLayer(UiRect rect, CollectFlowData data)
{
    private const int MostIdleIcons = 256;
    private const float IconSize = 96;

    private readonly Stack<UiRect> idleIcons = [];

    public UiRect Rect => rect;

    public BeneathLaterScreens Sorting { get; } = new(rect.Object.FindInParents<Canvas>()!, UiOrder.Flights);

    /// <summary>The icon comes scaled to nothing, in front of all others.</summary>
    public UiRect TakeIcon(UiCollectedType kind, Vector2 position)
    {
        var icon = idleIcons.TryPop(out var idle) ? idle : NewIcon(kind);
        icon.Object.Get<Image>().Sprite = data[kind].Icon;
        (icon.AnchoredPosition, icon.LocalScale) = (position, Vector3.Zero);
        icon.Object.MoveLast();
        icon.Object.SetActive(true);
        return icon;
    }

    public void ReturnIcon(UiRect icon)
    {
        icon.Object.SetActive(false);
        if (idleIcons.Count < MostIdleIcons)
            idleIcons.Push(icon);
        else
            icon.Object.Destroy();
    }

    /// <summary>An icon of its own, in the place and size of another.</summary>
    public UiRect CopyIcon(UiCollectedType kind, UiRect original)
    {
        var icon = NewIcon(kind);
        (icon.Position, icon.SizeDelta) = (original.WorldCenter, original.Size);
        return icon;
    }

    public void PlayEffect(string? key, Vector3 worldPoint)
    {
        if (key is not null && rect.Object.IsActive)
            Assets.Get<Template>(key).Instantiate(worldPoint, rect.Rotation, rect);
    }

    private UiRect NewIcon(UiCollectedType kind)
    {
        rect.Object.Holding(Ui.Picture(data[kind].Icon, IconSize).Named("FlyingIcon").OnLayer(Layers.Ui).As(out var icon));
        return icon.Rect;
    }
}
