namespace Tarnwick.Publisher;

/// <summary>What the SDK remembers about the player from one start to the next.</summary>
internal sealed class DeviceRecord
{
    public string LanguageOverride { get; set; } = "";
    public bool IsPremium { get; set; }
    public bool IsConsentWithdrawn { get; set; }

    public static DeviceRecord Load() => PublisherFiles.Read<DeviceRecord>(PublisherFiles.Device) ?? new DeviceRecord();

    public bool TrySave() => PublisherFiles.TryWrite(PublisherFiles.Device, this);
}
