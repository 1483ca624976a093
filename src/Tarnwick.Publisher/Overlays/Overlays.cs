namespace Tarnwick.Publisher;

// TODO: draw them. Until then each is answered at once.
public sealed class Overlays
{
    public bool IsBannerShown { get; private set; }

    internal void SetBannerShown(bool isShown) => IsBannerShown = isShown;

    internal void ShowNotice(NoticeKind kind, string detail = "", Uri? link = null) => Log.Info($"[Murrel] {kind} {detail} {link}");

    internal void ShowAd(AdKind kind, Action<bool> closed) => closed(true);

    internal void AskToBuy(string title, string price, Action<bool> answered) => answered(false);
}
