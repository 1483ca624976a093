/*
 * Lists the store's products with their kinds; PurchaseService asks the store for the prices of
 * this list and looks ids up in it.
 */
namespace Tarnwick.Game;

/// <summary>Everything that the game sells through the store.</summary>
public static class Products
{
    /// <summary>
    /// Part of each full id: "noads" is sold as this prefix followed by "noads", and lookups
    /// compare the whole string.
    /// </summary>
    public const string Prefix = "com.tarnwick.";

    public static IReadOnlyList<ProductInfo> All { get; } =
    [
        Lasting("noads"),
        Consumable("minigemspack"),
        Consumable("smallgemspack"),
        Consumable("mediumgemspack"),
        Consumable("generousgemspack"),
        Consumable("largegemspack"),
        Consumable("giantgemspack"),
        Lasting("pickonebundle1"),
        Lasting("pickonebundle2"),
        Lasting("pickonebundle3"),
        Lasting("pickonebundleall"),
        Consumable("simplebundle"),
        Lasting("simplebundlenoads"),
        Consumable("extendedbundle"),
        Lasting("extendedbundlenoads"),
        Consumable("elitebundle"),
        Lasting("elitebundlenoads"),
        Consumable("royalbundle"),
        Lasting("royalbundlenoads"),
        Consumable("tycoonbundle"),
        Lasting("tycoonbundlenoads"),
        Lasting("calendar"),
        Consumable("revivebundle"),
        Lasting("welcomebundle"),
    ];

    /// <summary>
    /// The kind matters beyond the purchase itself: PurchaseService.Confirm takes it from here when
    /// the store's purchase comes without one.
    /// </summary>
    private static ProductInfo Consumable(string name) => new(Prefix + name, ProductKind.Consumable);

    private static ProductInfo Lasting(string name) => new(Prefix + name, ProductKind.NonConsumable);
}
