using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>The board as analytics get it. The keys are short because it is sent with every level.</summary>
public sealed class BoardAnalyticsSnapshot
{
    [JsonPropertyName("S")] public List<SlotAnalyticsData> Slots { get; init; } = [];
    [JsonPropertyName("Cu")] public List<CurtainAnalyticsData>? Curtains { get; set; }
    [JsonPropertyName("Ca")] public List<CageAnalyticsData>? Cages { get; set; }
}

/// <summary>A slot's runs of equal coins.</summary>
public sealed record SlotAnalyticsData([property: JsonPropertyName("Cs")] List<CoinAnalyticsData> Coins);

/// <summary>A run of equal coins.</summary>
public sealed record CoinAnalyticsData(
    [property: JsonPropertyName("T")] CoinType? Type,
    [property: JsonPropertyName("I")] int Tier,
    [property: JsonPropertyName("C")] int Count);

/// <summary>A curtain and the coins behind it.</summary>
public sealed record CurtainAnalyticsData(
    [property: JsonPropertyName("SI")] int SlotIndex,
    [property: JsonPropertyName("SC")] int StartCoinIndex,
    [property: JsonPropertyName("CC")] int CoinsCount,
    [property: JsonPropertyName("CT")] int CoinTier,
    [property: JsonPropertyName("IS")] int InitialStage,
    [property: JsonPropertyName("St")] int Stage);

/// <summary>A cage, the coins in it and the place of its key.</summary>
public sealed record CageAnalyticsData(
    [property: JsonPropertyName("SI")] int SlotIndex,
    [property: JsonPropertyName("SC")] int StartCoinIndex,
    [property: JsonPropertyName("CC")] int CoinsCount,
    [property: JsonPropertyName("I")] int Id,
    [property: JsonPropertyName("KSI")] int KeySlotIndex,
    [property: JsonPropertyName("KCI")] int KeyCoinIndexInSlot);
