namespace Tarnwick.Game;

/// <summary>Starts the publisher's SDK before the first scene exists. Nothing waits here; start-up joins it later.</summary>
public static class MurrelAppInit
{
    public static void init() => Murrel.init(new MurrelConfig
    {
        // Only the game knows which of its screens have room for a banner.
        IsBannerAutomatic = false,
        AreBannerTimeoutsAutomatic = false,
        NonConfirmedPurchaseFound = PurchaseService.TriggerNonConfirmedPurchaseCheck,
        AppKey = MurrelApp.AndroidAppKey,
        NoticeLook = Kit.Notice,
    });
}
