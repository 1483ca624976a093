namespace Tarnwick.Publisher;

/// <summary>What the application tells the SDK at start-up.</summary>
public sealed class MurrelConfig
{
    /// <summary>Names the application to the publisher. It is never logged.</summary>
    public string AppKey { get; init; } = "";

    /// <summary>The SDK shows the banner as soon as it is ready, without being asked.</summary>
    public bool IsBannerAutomatic { get; init; } = true;

    /// <summary>The SDK may rest the banner now and then. The offline SDK never does.</summary>
    public bool AreBannerTimeoutsAutomatic { get; init; } = true;

    /// <summary>Called when the store holds a purchase that was paid and never confirmed.</summary>
    public Action? NonConfirmedPurchaseFound { get; init; }

    /// <summary>Draws the notices of pages, consent and restored purchases in the application's look; without it they keep the SDK's.</summary>
    public NoticeLook? NoticeLook { get; init; }
}
