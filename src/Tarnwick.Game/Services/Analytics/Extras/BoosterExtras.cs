using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>How near the goal the player was when a booster was spent. Away from a board the values are null.</summary>
public record BoosterDataExtra(
    [property: JsonPropertyName("goal_coin_tier"), JsonPropertyOrder(-1)] int? GoalCoinTier,
    [property: JsonPropertyName("goal_coin_count"), JsonPropertyOrder(-1)] int? GoalCoinCount,
    [property: JsonPropertyName("current_coin_count"), JsonPropertyOrder(-1)] int? CurrentCoinCount);

/// <summary>A booster that was gained also tells where it came from.</summary>
public sealed record IncomeBoosterDataExtra(
    [property: JsonPropertyName("source")] string Source, int? GoalCoinTier, int? GoalCoinCount, int? CurrentCoinCount)
    : BoosterDataExtra(GoalCoinTier, GoalCoinCount, CurrentCoinCount);
