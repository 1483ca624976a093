namespace Tarnwick.Game;

/// <summary>What belongs to the device rather than to the profile: the player's switches, and what the shop has sold them.</summary>
public sealed class SettingsData
{
    public bool IsSoundsOn { get; set; } = true;
    public bool IsMusicOn { get; set; } = true;
    public bool IsVibrationOn { get; set; } = true;
    public bool IsNotificationsEnable { get; set; }
    public bool IsRateUsAvailable { get; set; } = true;
    public List<string> ProductIdsToRestore { get; init => field = value ?? []; } = [];

    /// <summary>The non-consumable items that the player owns.</summary>
    public List<ShopItemType> OpenedShopItems { get; init => field = value ?? []; } = [];

    /// <summary>When each free or timed item was last taken.</summary>
    public Dictionary<ShopItemType, DateTime> FreeOpenedShopItemsTime { get; init => field = value ?? []; } = [];
}
