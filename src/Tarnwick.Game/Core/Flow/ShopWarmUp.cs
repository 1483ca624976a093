using System.Threading;

namespace Tarnwick.Game;

/// <summary>
/// Compiles on a worker the library code that the shop's first opening would otherwise compile on the game's thread, in the
/// very frame that builds the shop: the runtime's collections and queries instantiated over the game's own enums and structs.
/// The game's ahead-of-time compile cannot hold that code, since it belongs to the runtime's libraries.
/// </summary>
/// <remarks>Only collections made here are touched, so nothing races the game. It starts once the first board takes taps, so
/// that it takes nothing from start-up; a missed case costs no more than it did before.</remarks>
internal static class ShopWarmUp
{
    private static int isStarted;

    public static void Start()
    {
        if (Interlocked.Exchange(ref isStarted, 1) == 0)
            WarmUp.Aside(Run);
    }

    private static void Run()
    {
        Keyed<ShopItemType>();
        Keyed<ResourceType>();
        Keyed<RewardType>();
        Listed<RewardInfo>();
        Listed<PurchaseContentData>();
    }

    // The bank's cells keep their items by shop item, and the shop its items; rewards find their icons by kind.
    private static void Keyed<TKey>()
        where TKey : struct, Enum
    {
        Dictionary<TKey, object> byKey = new() { [default] = "" };
        IReadOnlyDictionary<TKey, object> readOnly = byKey;
        var found = byKey.TryGetValue(default, out _) && readOnly.GetValueOrDefault(default) is not null;
        var height = byKey.Values.Sum(_ => 1f) + byKey.Values.Count;
        foreach (var item in new TKey[] { default }.Select(key => (object)key))
            found &= item is TKey;
        GC.KeepAlive(found ? height : 0);
    }

    // Reward cards go through their kinds with their places, and purchase buttons through their parts.
    private static void Listed<T>()
        where T : struct
    {
        T[] items = [default];
        var count = 0;
        foreach (var (index, _) in items.Index())
            count += index;
        foreach (var _ in (IEnumerable<T>)items)
            count++;
        GC.KeepAlive(count);
    }
}
