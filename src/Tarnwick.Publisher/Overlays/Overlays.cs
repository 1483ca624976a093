namespace Tarnwick.Publisher;

/// <summary>What the SDK draws by itself, above everything of the game's.</summary>
public sealed class Overlays
{
    private readonly List<Overlay> open = [];
    private SceneObject? banner;

    public bool IsBannerShown => banner is { IsActive: true };

    /// <summary>The overlay that takes the player's taps, until it has faded away.</summary>
    public Overlay? Top => open.LastOrDefault();

    internal void SetBannerShown(bool isShown)
    {
        if (isShown)
            banner ??= Scene.First.Add(BannerTemplate.Build());
        banner?.SetActive(isShown);
    }

    internal NoticeLook? NoticeLook { get; set; }

    internal void ShowNotice(NoticeKind kind, string detail = "", Uri? link = null) =>
        Open(NoticeTemplate.Build(kind, detail, link, NoticeLook));

    internal void ShowAd(AdKind kind, Action<bool> closed) => Open(AdOverlayTemplate.Build(kind)).Answered += closed;

    internal void AskToBuy(string title, string price, Action<bool> answered) =>
        Open(PurchaseSheetTemplate.Build(title, price)).Answered += answered;

    private Overlay Open(SceneObject root)
    {
        var overlay = Scene.First.Add(root).Get<Overlay>();
        open.Add(overlay);
        overlay.Gone += () => open.Remove(overlay);
        return overlay;
    }
}
