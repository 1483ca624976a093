using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>The board as analytics records it, under keys short enough for an event's text. Empty slots are left out.</summary>
public sealed record BoardAnalyticsSnapshot(
    [property: JsonPropertyName("S")] SlotAnalyticsData[] Slots,
    [property: JsonPropertyName("Cu")] CurtainAnalyticsData[] Curtains,
    [property: JsonPropertyName("Ca")] CageAnalyticsData[] Cages);

/// <summary>One slot's runs, bottom first.</summary>
public sealed record SlotAnalyticsData([property: JsonPropertyName("Cs")] CoinAnalyticsData[] Coins);

/// <summary>A run of coins of one kind and number. Plain coins have no <paramref name="Type"/>.</summary>
public sealed record CoinAnalyticsData(
    [property: JsonPropertyName("T"), JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] CoinType? Type,
    [property: JsonPropertyName("I")] int Tier,
    [property: JsonPropertyName("C")] int Count);

/// <summary>A <see cref="CurtainSnapshot"/> under short keys.</summary>
public sealed record CurtainAnalyticsData(
    [property: JsonPropertyName("SI")] int SlotIndex,
    [property: JsonPropertyName("SC")] int StartCoinIndex,
    [property: JsonPropertyName("CC")] int CoinsCount,
    [property: JsonPropertyName("CT")] int CoinTier,
    [property: JsonPropertyName("IS")] int InitialStage,
    [property: JsonPropertyName("St")] int Stage)
{
    public static CurtainAnalyticsData From(CurtainSnapshot curtain) =>
        new(curtain.SlotIndex, curtain.StartCoinIndex, curtain.CoinsCount, curtain.CoinTier, curtain.InitialStage, curtain.Stage);
}

/// <summary>A <see cref="CageSnapshot"/> under short keys.</summary>
public sealed record CageAnalyticsData(
    [property: JsonPropertyName("SI")] int SlotIndex,
    [property: JsonPropertyName("SC")] int StartCoinIndex,
    [property: JsonPropertyName("CC")] int CoinsCount,
    [property: JsonPropertyName("I")] int Id,
    [property: JsonPropertyName("KSI")] int KeySlotIndex,
    [property: JsonPropertyName("KCI")] int KeyCoinIndexInSlot)
{
    public static CageAnalyticsData From(CageSnapshot cage) =>
        new(cage.SlotIndex, cage.StartCoinIndex, cage.CoinsCount, cage.Id, cage.KeySlotIndex, cage.KeyCoinIndexInSlot);
}
