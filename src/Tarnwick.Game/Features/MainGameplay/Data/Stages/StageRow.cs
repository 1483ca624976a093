using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>A stage as designers write it. Slots and special coins that a row leaves out carry on from the row above.</summary>
public sealed class StageRow
{
    /// <summary>The coin number that reaches this stage.</summary>
    public required int Target { get; init; }

    public int TargetCount { get; init; } = 1;
    public required int PlayerLevel { get; init; }
    public bool IsRealCheckPoint { get; init; } = true;
    public int? MaxGroupCountByDeal { get; init; }
    public FeatureDealData? Rainbow { get; init; }
    public FeatureDealData? Hidden { get; init; }
    public FeatureDealData? Tied { get; init; }
    public StageFeatureDealData? Frozen { get; init; }
    public BoxFeatureDealData? Box { get; init; }
    public CurtainFeatureDealData? Curtain { get; init; }
    public CageFeatureDealData? Cage { get; init; }

    /// <summary>A slot for sale becomes free in the rows that have reached the level written on it.</summary>
    [JsonConverter(typeof(BoardNotationConverter))]
    public SlotsSnapshot? Slots { get; init; }

    public ProgressStageData ToStage(ProgressStageData above) => new()
    {
        TargetCoinsPack = new CoinsPackData(CoinType.Default, Target, GroupId: 0, TargetCount),
        IsRealCheckPoint = IsRealCheckPoint,
        PlayerLevel = PlayerLevel,
        MaxGroupCountByDeal = MaxGroupCountByDeal ?? above.MaxGroupCountByDeal,
        RainbowCoinsDealData = Rainbow ?? above.RainbowCoinsDealData,
        HiddenCoinsDealData = Hidden ?? above.HiddenCoinsDealData,
        TiedCoinsDealData = Tied ?? above.TiedCoinsDealData,
        FrozenCoinsDealData = Frozen ?? above.FrozenCoinsDealData,
        BoxCoinsDealData = Box ?? above.BoxCoinsDealData,
        CurtainDealData = Curtain ?? above.CurtainDealData,
        CageDealData = Cage ?? above.CageDealData,
        Slots = GrantDueSlots((Slots ?? above.Slots).Copy()),
    };

    private SlotsSnapshot GrantDueSlots(SlotsSnapshot slots)
    {
        foreach (var slot in slots.SlotsStates)
        {
            if (slot.State == SlotState.Purchaseable && slot.OpenAtPlayerLevel <= PlayerLevel)
                (slot.State, slot.Price) = (SlotState.Free, 0);
        }

        return slots;
    }
}
