/*
 * Follows purchases through the store: bought, announced at each start while unconfirmed, then
 * confirmed, after which only the non-consumable one can be restored. The helpers turn callbacks
 * into return values by confirming the purchase or stepping frames, and fail unless exactly one
 * answer came. Engines built over the same options share what was bought, which is how a restart
 * is played.
 */
namespace Tarnwick.Tests;

public sealed class OfflineStoreTests
{
    private static readonly ProductInfo NoAds = new("com.tarnwick.noads", ProductKind.NonConsumable);
    private static readonly ProductInfo Gold = new("com.tarnwick.minigemspack", ProductKind.Consumable);

    [Fact]
    public void A_purchase_is_announced_at_every_start_until_it_is_confirmed_and_only_then_restored()
    {
        var options = new HeadlessOptions();
        using (var game = new HeadlessEngine(options))
        {
            Buy(game, NoAds);
            Buy(game, Gold);
            Assert.Empty(Restore(game));
        }

        using (var game = new HeadlessEngine(options))
        {
            // Two purchases are waiting, but the start announces them with a single call.
            Assert.Equal(1, StartAndCountAnnouncements(game));
            var waiting = NonConfirmed(game);
            Assert.Equal([NoAds.Id, Gold.Id], waiting.Select(purchase => purchase.Id));
            // Each purchase is confirmed twice, and the second time must give no error either.
            foreach (var purchase in waiting.Concat(waiting))
                Murrel.Store.Confirm(purchase, Assert.Null);
            game.Step();
        }

        using var last = new HeadlessEngine(options);
        Assert.Equal(0, StartAndCountAnnouncements(last));
        // The confirmed consumable is used up: it is not restored and may be bought again, whereas
        // the other is refused as already owned.
        Assert.Equal([NoAds.Id], Restore(last));
        Assert.Equal(StoreErrorKind.AlreadyOwned, Buy(last, NoAds).Error?.Kind);
        Assert.NotNull(Buy(last, Gold).Purchase);
    }

    [Fact]
    public void Whichever_file_operation_fails_a_purchase_is_either_booked_or_refused_and_earlier_ones_stay()
    {
        // Each round lets one more file operation pass before one fails. The loop ends at the
        // first round in which the purchase needs no further operation, so no count of operations
        // has to be kept here.
        for (var skip = 0; ; skip++)
        {
            using var game = new HeadlessEngine();
            Buy(game, NoAds);
            // Set only after the first purchase, so that the failure strikes the second one.
            game.Files.FailOperation(skip);
            var (purchase, error) = Buy(game, Gold);
            if (!game.Files.HasFailed)
            {
                // A skip above 0 proves that at least one round did meet a failure.
                Assert.True(skip > 0 && purchase is not null);
                return;
            }

            Assert.True(purchase is null && error is not null);
            // The refused purchase must leave no trace, and the earlier one must still be on
            // record.
            Assert.Equal(NoAds.Id, Assert.Single(NonConfirmed(game)).Id);
        }
    }

    [Fact]
    public void A_broken_ledger_is_set_aside_rather_than_written_over()
    {
        using var game = new HeadlessEngine(new() { Files = new() { [PublisherFiles.Ledger] = """{ "Owned": ["com.tarn""" } });

        Assert.NotNull(Buy(game, Gold).Purchase);

        // The damaged text must survive unchanged beside the new ledger, though a purchase has
        // been booked since.
        Assert.Equal("""{ "Owned": ["com.tarn""", game.Files[PublisherFiles.Ledger + ".broken"]);
    }

    private static (PurchasedProduct? Purchase, StoreError? Error) Buy(HeadlessEngine game, ProductInfo product)
    {
        var answers = new List<(PurchasedProduct?, StoreError?)>();
        Murrel.Store.Purchase(product, (purchase, error) => answers.Add((purchase, error)));
        game.ConfirmPurchase();
        return Assert.Single(answers);
    }

    private static IReadOnlyList<PurchasedProduct> NonConfirmed(HeadlessEngine game) =>
        Await<IReadOnlyList<PurchasedProduct>>(game, Murrel.Store.GetNonConfirmed);

    private static IReadOnlyList<string> Restore(HeadlessEngine game) =>
        Await<RestoredProducts>(game, completed => Murrel.Store.Restore(RestoreNotice.Never, completed)).Ids;

    private static T Await<T>(HeadlessEngine game, Action<Action<T, StoreError?>> ask)
    {
        var answers = new List<T>();
        ask((answer, _) => answers.Add(answer));
        // The store must not answer inside the call; the answer has to come within the two frames
        // stepped next.
        Assert.Empty(answers);
        game.Step(2);
        return Assert.Single(answers);
    }

    private static int StartAndCountAnnouncements(HeadlessEngine game)
    {
        var count = 0;
        Murrel.init(new MurrelConfig { NonConfirmedPurchaseFound = () => count++ });
        // Announcements are counted only up to the end of initialisation, so they have to come
        // before it is done.
        game.WaitUntil(() => Murrel.GetInitState() == InitState.Done);
        return count;
    }
}
