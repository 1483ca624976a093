using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>What the player has in hand at the moment of an event. The keys and their order are fixed with the publisher.</summary>
public sealed class Context
{
    public int Hearts { get; init; }
    public bool IsInfiniteHearts { get; init; }
    public int WinStreakLevel { get; init; }
    [JsonPropertyName("hammer_amount")] public int HammerAmmount { get; init; }
    [JsonPropertyName("rent_slot_amount")] public int RentSlotAmmoun { get; init; }
    [JsonPropertyName("shuffle_amount")] public int ShuffleAmmoun { get; init; }
    [JsonPropertyName("free_move_amount")] public int FreeMoveAmmount { get; init; }
}
