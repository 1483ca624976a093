using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>The board's shape, and how each new board starts.</summary>
public sealed class BoardData
{
    public const int SlotsCount = 15;
    public const int DefaultSlotCapacity = 10;

    public int CoinsPerSlotCapacity { get; init; } = DefaultSlotCapacity;
    public int SlotsPerLine { get; init; } = 5;

    [JsonConverter(typeof(BoardNotationConverter))]
    public required SlotsSnapshot[] InitialSlotsSnapshots { get; init; }

    /// <summary>Serves the boards beyond <see cref="InitialSlotsSnapshots"/>. Its levels count from the player's.</summary>
    [JsonConverter(typeof(BoardNotationConverter))]
    public required SlotsSnapshot LoopSlotsSnapshot { get; init; }

    /// <summary>When <see cref="InitialCoinsPacksSnapshots"/> run out, those from this index on come round again.</summary>
    public int CoinPacksRepeatOnIndex { get; init; }

    /// <summary>The first board's numbers stand as they are; the others count from the next number to open.</summary>
    [JsonConverter(typeof(BoardNotationConverter))]
    public required CoinsPacksSnapshot[] InitialCoinsPacksSnapshots { get; init; }

    /// <summary>The main board starts from the two test snapshots, whatever the profile holds.</summary>
    public bool IsUseTestInitialSnapshot { get; init; }

    [JsonConverter(typeof(BoardNotationConverter))]
    public SlotsSnapshot TestInitialSlotsSnapshot { get; init; } = new();

    [JsonConverter(typeof(BoardNotationConverter))]
    public CoinsPacksSnapshot TestInitialCoinsPacksSnapshot { get; init; } = new();

    public SlotsSnapshot GetInitialSlotsSnapshot(int index, int playerLevel) =>
        index < InitialSlotsSnapshots.Length ? InitialSlotsSnapshots[index] : LoopSlotsSnapshot.LaterBy(playerLevel);

    /// <summary>Always a copy: the caller keeps it in the profile, where it is repaired in place.</summary>
    public CoinsPacksSnapshot GetInitialCoinsPack(int index, int nextCoinTier)
    {
        var count = InitialCoinsPacksSnapshots.Length;
        var source = index < count ? index : CoinPacksRepeatOnIndex + (index - count) % (count - CoinPacksRepeatOnIndex);
        var snapshot = InitialCoinsPacksSnapshots[source].Copy();
        if (index == 0)
            return snapshot;

        foreach (var slot in snapshot.PacksPerSlot!)
        {
            foreach (ref var pack in slot.Packs.AsSpan())
                pack.CoinTier += nextCoinTier;
        }

        return snapshot;
    }
}
