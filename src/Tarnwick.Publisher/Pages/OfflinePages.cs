namespace Tarnwick.Publisher;

/// <summary>A notice for each page. It offers the browser only for a web address that the settings name.</summary>
internal sealed class OfflinePages(PublisherSettings settings, Overlays overlays) : IPages
{
    public void ShowRateApp() => overlays.ShowNotice(NoticeKind.RateApp, link: Allowed(settings.StorePageUrl));

    public void OpenSupport(string message) => overlays.ShowNotice(NoticeKind.Support, message, Allowed(settings.SupportPageUrl));

    public void OpenLink(string address) => overlays.ShowNotice(NoticeKind.Link, address, Allowed(address));

    private Uri? Allowed(string address) =>
        (address == settings.StorePageUrl || address == settings.SupportPageUrl)
        && Uri.TryCreate(address, UriKind.Absolute, out var link)
        && (link.Scheme == Uri.UriSchemeHttp || link.Scheme == Uri.UriSchemeHttps)
            ? link
            : null;
}
