/*
 * Shapes the JSON that goes with level events: StartDataExtra describes the board, and
 * CompleteDataExtra copies it and adds the outcome. The order of -1 puts the board's keys before
 * those of the end, whose order defaults to 0.
 */
using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>The board and its goal, as reported with every level event.</summary>
public record StartDataExtra(
    [property: JsonPropertyName("open_slots"), JsonPropertyOrder(-1)] int OpenSlots,
    [property: JsonPropertyName("goal_coin_tier"), JsonPropertyOrder(-1)] int GoalCoinTier,
    [property: JsonPropertyName("goal_coin_count"), JsonPropertyOrder(-1)] int GoalCoinCount);

/// <summary>A level's end also tells how much room was left and what help the player took.</summary>
public sealed record CompleteDataExtra : StartDataExtra
{
    /// <summary>
    /// Runs the base record's copy constructor, so the end reports the same slots and goal as the
    /// start.
    /// </summary>
    public CompleteDataExtra(StartDataExtra start)
        : base(start) { }

    [JsonPropertyName("empty_slots")] public int EmptySlots { get; init; }
    [JsonPropertyName("empty_places")] public int[] EmptyPlaces { get; init; } = [];
    [JsonPropertyName("hammer_used")] public int HammerUsed { get; init; }
    [JsonPropertyName("rent_slot_used")] public int RentSlotUsed { get; init; }
    [JsonPropertyName("shuffle_used")] public int ShuffleUsed { get; init; }
    [JsonPropertyName("free_move_used")] public int FreeMoveUsed { get; init; }

    /// <summary>
    /// Returns a copy and leaves this record as it was. A type missing from the dictionary counts
    /// as 0, so Hammer 2 alone gives 2, 0, 0, 0.
    /// </summary>
    public CompleteDataExtra WithBoostersUsed(IReadOnlyDictionary<BoosterType, int> used) => this with
    {
        HammerUsed = used.GetValueOrDefault(BoosterType.Hammer),
        RentSlotUsed = used.GetValueOrDefault(BoosterType.RentSlot),
        ShuffleUsed = used.GetValueOrDefault(BoosterType.Shuffle),
        FreeMoveUsed = used.GetValueOrDefault(BoosterType.FreeMove),
    };
}
