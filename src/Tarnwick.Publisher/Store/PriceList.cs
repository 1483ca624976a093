namespace Tarnwick.Publisher;

/// <summary>What the store has on its shelves, from content/data/store-products.json, each titled by a text key.</summary>
internal sealed class PriceList(PublisherSettings settings, ITexts texts, LanguageConventions language)
{
    private Dictionary<string, Entry> Entries => field ??= Content.Load<Dictionary<string, Entry>>("data/store-products.json");

    public StoreProduct? Find(string id) =>
        Entries.TryGetValue(id, out var entry) ? new StoreProduct(id, Format(entry.Price), entry.Price, settings.CurrencyCode) : null;

    /// <summary>The product's title in the player's language, as a store names it on its own sheet.</summary>
    public string TitleOf(string id) => texts.Get(Entries[id].Title, out _);

    // As a store writes a price in the device's language, on the sheet as in the game.
    private string Format(float price) => language.Price(price, settings.CurrencyCode);

    private sealed record Entry(string Title, float Price);
}
