namespace Tarnwick.Game;

/// <summary>The announcements that have a fixed text.</summary>
public enum AnnouncerType
{
    MoreGems = 10,
    MinusOneTicket = 20,

    /// <summary>Has no text, and must not be shown by type.</summary>
    MinusOneLife = 30,
    PlusOneLife = 40,
    AdsLimited = 50,
}

/// <summary>The layer of short texts that float up from where something happened.</summary>
public sealed class AnnouncersHudElement : HudElement
{
    private const string GoldSpriteIndex = "0";

    private readonly LocalizationService localization = null!;
    private readonly List<AnnouncerHudItem> announcerHudItems = [];
    private BeneathLaterScreens? sorting;

    public override HudElementType HudElementType => HudElementType.Announcers;

    public required Template ItemTemplate { get; init; }

    public UiRect ZoneRectTransform => RectTransform;

    // An announcement stays in front, where its outline reads over any card, and makes way for a dialog that opens after it, such
    // as the failed purchase that its words explain; only when the dialog leaves it no room does the dialog cover it.
    public override void Run()
    {
        announcerHudItems.RemoveAll(static shown => !shown.Exists);
        if (sorting is null)
            return;

        foreach (var dialog in sorting.LaterScreens.Select(AreaOf).OfType<Rect>())
            announcerHudItems.ForEach(item => item.KeepClearOf(dialog));
        sorting.Sort(isAnyShowing: announcerHudItems.Count > 0, isBeneath: announcerHudItems.Any(static item => item.IsBuried));
    }

    public override void Shutdown()
    {
        announcerHudItems.ForEach(item => item.Shutdown());
        announcerHudItems.Clear();
        base.Shutdown();
    }

    public AnnouncerHudItem ShowAnnouncer(Vector3 position, AnnouncerType type, float offsetY, float duration, bool isWithBackground,
        bool isWorldPosition) => ShowAnnouncer(position, TextOf(type), offsetY, duration, isWithBackground, isWorldPosition);

    /// <param name="isWorldPosition">The position came from the board and is already local to the zone; else it is the interface's.</param>
    public AnnouncerHudItem ShowAnnouncer(Vector3 position, string text, float offsetY, float duration, bool isWithBackground,
        bool isWorldPosition)
    {
        var start = isWorldPosition ? position : ZoneRectTransform.InverseTransformPoint(position);
        var item = ItemTemplate.Instantiate(this).Get<AnnouncerHudItem>();
        item.Init(ZoneRectTransform, start + new Vector3(0, offsetY, 0), text, duration, isWithBackground);
        announcerHudItems.RemoveAll(static shown => !shown.Exists);
        sorting ??= new BeneathLaterScreens(Object.FindInParents<Canvas>()!, UiOrder.Announcers);
        sorting.Begin(isFirst: announcerHudItems.Count == 0);
        announcerHudItems.Add(item);
        return item;
    }

    /// <summary>What a screen draws besides its dim, local to the zone; it grows as a dialog pops in.</summary>
    private Rect? AreaOf(UiScreen screen)
    {
        Rect? area = null;
        foreach (var graphic in screen.Object.FindAllInTree<Graphic>())
        {
            if (graphic.CoversWindow || graphic.Rect.WorldScale is { X: 0 } or { Y: 0 })
                continue;

            var bounds = graphic.Rect.ScreenBounds;
            var local = Rect.FromCorners(ZoneRectTransform.ScreenToLocal(bounds.Min), ZoneRectTransform.ScreenToLocal(bounds.Max));
            area = area is { } sum ? Rect.FromCorners(Vector2.Min(sum.Min, local.Min), Vector2.Max(sum.Max, local.Max)) : local;
        }

        return area;
    }

    private string TextOf(AnnouncerType type) => type switch
    {
        AnnouncerType.MoreGems => localization.TryLocalize(LocalizationKeys.GameNeedMoreGems, GoldSpriteIndex).Text,
        AnnouncerType.AdsLimited => localization.TryLocalize(LocalizationKeys.AdsLimitedHint).Text,
        AnnouncerType.MinusOneTicket => "-1 <size=64><sprite=5></size>",
        AnnouncerType.PlusOneLife => "+1 <size=64><sprite=59></size>",
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "The announcer has no text."),
    };
}
