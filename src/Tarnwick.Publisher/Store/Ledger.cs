using System.Text.Json;

namespace Tarnwick.Publisher;

/// <summary>The store's books. Each operation opens them afresh, so that nothing is ever promised that is not on disk.</summary>
internal sealed class Ledger
{
    /// <summary>Paid, and not yet confirmed by the game.</summary>
    public List<PurchasedProduct> Paid { get; init; } = [];

    public List<PurchasedProduct> Confirmed { get; init; } = [];

    /// <summary>The confirmed non-consumables.</summary>
    public List<string> Owned { get; init; } = [];

    /// <summary>Null when the file cannot be read just now: writing over it then would wipe out purchases.</summary>
    public static Ledger? Open()
    {
        try
        {
            return App.Files.Exists(PublisherFiles.Ledger) ? ReadOrSetAside() : new Ledger();
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            PublisherFiles.Warn(PublisherFiles.Ledger, "cannot be read", exception);
            return null;
        }
    }

    public bool HasSold(string id) => Owned.Contains(id) || Paid.Exists(purchase => purchase.Id == id);

    /// <summary>Null when the payment could not be recorded.</summary>
    public PurchasedProduct? TryPay(ProductInfo product)
    {
        var purchase = new PurchasedProduct(Paid.Count + Confirmed.Count + 1, product.Id, product.Kind);
        Paid.Add(purchase);
        return TrySave() ? purchase : null;
    }

    /// <summary>Confirming twice is harmless; confirming what was never paid is refused.</summary>
    public bool TryConfirm(PurchasedProduct purchase)
    {
        if (Paid.RemoveAll(IsSame) == 0)
            return Confirmed.Exists(IsSame);

        Confirmed.Add(purchase);
        if (purchase.Kind == ProductKind.NonConsumable)
            Owned.Add(purchase.Id);
        return TrySave();

        bool IsSame(PurchasedProduct other) => (other.Receipt, other.Id) == (purchase.Receipt, purchase.Id);
    }

    private static Ledger ReadOrSetAside()
    {
        try
        {
            return PublisherFiles.Parse<Ledger>(App.Files.ReadText(PublisherFiles.Ledger, PublisherFiles.MaxLedgerBytes));
        }
        catch (FileNotFoundException)
        {
            // Set aside by the store as no ledger could be, or gone since it was asked for: either way there are no books.
            return new Ledger();
        }
        catch (JsonException exception)
        {
            App.Files.Move(PublisherFiles.Ledger, PublisherFiles.Ledger + FileStoreExtensions.SetAsideSuffix);
            PublisherFiles.Warn(PublisherFiles.Ledger, "is set aside", exception);
            return new Ledger();
        }
    }

    private bool TrySave() => PublisherFiles.TryWrite(PublisherFiles.Ledger, this);
}
