namespace Tarnwick.Publisher;

/// <summary>The stages of the SDK's initialisation, in order.</summary>
public enum InitState
{
    None,
    Platform,
    RemoteConfig,
    Consent,
    AdvertisingId,
    PrivacyConsent,
    Done,
}
