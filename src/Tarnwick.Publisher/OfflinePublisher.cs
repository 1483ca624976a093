namespace Tarnwick.Publisher;

/// <summary>What stands behind <see cref="Murrel"/>: every concern served from local files. Nothing leaves the machine.</summary>
public sealed class OfflinePublisher
{
    private static readonly EngineLocal<OfflinePublisher> Instance = new(() => new OfflinePublisher());

    private readonly OfflineStore store;

    private OfflinePublisher()
    {
        Settings = PublisherFiles.Read<PublisherSettings>(PublisherFiles.Settings) ?? new PublisherSettings();
        var device = DeviceRecord.Load();
        var journal = new Journal();
        RemoteConfig = new FileRemoteConfig(Settings);
        Texts = new FileTexts(device);
        Analytics = new JournalAnalytics(journal);
        Errors = new JournalErrorReports(journal);
        Consent = new OfflineConsent(Settings, device, Overlays);
        Pages = new OfflinePages(Settings, Overlays);
        Ads = new OfflineAds(Settings, device, Overlays);
        store = new OfflineStore(Settings, Texts, Overlays);
    }

    /// <summary>The current engine's publisher.</summary>
    public static OfflinePublisher Current => Instance.Value;

    public PublisherSettings Settings { get; }
    public Overlays Overlays { get; } = new();
    public InitState State { get; private set; }

    internal IRemoteConfig RemoteConfig { get; }
    internal ITexts Texts { get; }
    internal IAnalytics Analytics { get; }
    internal IErrorReports Errors { get; }
    internal IConsent Consent { get; }
    internal IPages Pages { get; }
    internal IAds Ads { get; }
    internal IStore Store => store;

    internal void Start(MurrelConfig config)
    {
        if (State != InitState.None)
            return;

        Overlays.NoticeLook = config.NoticeLook;
        Advance(config);
    }

    // One stage a frame: nothing here needs the time, but the game must not come to rely on an SDK that is ready at once.
    private void Advance(MurrelConfig config)
    {
        if (++State < InitState.Done)
        {
            App.NextFrame(() => Advance(config));
            return;
        }

        if (config.IsBannerAutomatic)
            Ads.ShowBanner();
        if (store.HasNonConfirmedPurchases)
            config.NonConfirmedPurchaseFound?.Invoke();
    }
}
