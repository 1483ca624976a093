using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>A special coin's chance in a deal, how many groups of it one deal may bring, and how long a group may be.</summary>
public readonly record struct FeatureDealData(float DealPercent, int MaxGroupCount, int MaxCoinCount);

/// <summary>The deal of frozen coins. <paramref name="MaxStage"/> is the hits that the ice takes.</summary>
public readonly record struct StageFeatureDealData(float DealPercent, int MaxGroupCount, int MaxCoinCount, int MaxStage);

/// <summary>The deal of boxed coins.</summary>
public readonly record struct BoxFeatureDealData(float DealPercent, int MaxGroupCount, MinMaxInt RandomMaxCoinCount, int MaxStage);

/// <summary>The deal of curtains: how high in a stack one may begin, and the lengths that it comes in.</summary>
public readonly record struct CurtainFeatureDealData(
    float DealPercent, int MaxGroupCount, MinMaxInt StartIndex, [property: JsonRequired] int[] CoinsCounts, int MaxStage);

/// <summary>The deal of cages: how high in a stack one may begin, and the lengths that it comes in.</summary>
public readonly record struct CageFeatureDealData(
    float DealPercent, int MaxGroupCount, MinMaxInt StartIndex, [property: JsonRequired] int[] CoinsCounts);
