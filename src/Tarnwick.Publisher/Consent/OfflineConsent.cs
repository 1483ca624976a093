namespace Tarnwick.Publisher;

/// <summary>No data leaves the machine, so a fresh start asks nothing: consent stands until the player withdraws it.</summary>
internal sealed class OfflineConsent(PublisherSettings settings, DeviceRecord device, Overlays overlays) : IConsent
{
    public bool? AppliesToPlayer => settings.DoConsentRulesApply;

    public bool IsGiven => !device.IsConsentWithdrawn;

    public void Revoke()
    {
        device.IsConsentWithdrawn = true;
        device.TrySave();
        overlays.ShowNotice(NoticeKind.Consent);
    }
}
