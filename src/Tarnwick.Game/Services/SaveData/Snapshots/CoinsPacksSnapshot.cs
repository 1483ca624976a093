using System.Diagnostics.CodeAnalysis;

namespace Tarnwick.Game;

/// <summary>The coins of a board. All four arrays are null until a board has been stored.</summary>
public sealed class CoinsPacksSnapshot
{
    public CoinsPacks[]? PacksPerSlot;
    public StagedCoinsSnapshot[]? StagedGroups;
    public CurtainSnapshot[]? Curtains;
    public CageSnapshot[]? Cages;

    public CoinsPacksSnapshot Copy() => new()
    {
        PacksPerSlot = PacksPerSlot?.Select(slot => new CoinsPacks { Packs = [.. slot.Packs] }).ToArray(),
        StagedGroups = StagedGroups?.ToArray(),
        Curtains = Curtains?.ToArray(),
        Cages = Cages?.ToArray(),
    };

    /// <summary>Exchanges two slots' stacks, with their covers and keys.</summary>
    public void SwapSlots(int first, int second)
    {
        (PacksPerSlot![first], PacksPerSlot[second]) = (PacksPerSlot[second], PacksPerSlot[first]);
        Curtains = Curtains?.Select(curtain => curtain with { SlotIndex = Swap(curtain.SlotIndex) }).ToArray();
        Cages = Cages?.Select(cage => cage with { SlotIndex = Swap(cage.SlotIndex), KeySlotIndex = Swap(cage.KeySlotIndex) }).ToArray();

        int Swap(int slot) => slot == first ? second : slot == second ? first : slot;
    }
}

/// <summary>One slot's stack as runs of equal coins, bottom first.</summary>
public sealed class CoinsPacks
{
    [AllowNull]
    public CoinsPackData[] Packs { get; set => field = value ?? []; } = [];
}

/// <summary>A run of equal coins. <paramref name="CoinTier"/> is the number on them; group 0 is no group.</summary>
public record struct CoinsPackData(CoinType CoinType, int CoinTier, int GroupId, int Count);

/// <summary>How far the ice or the box round a group has been broken.</summary>
public record struct StagedCoinsSnapshot(int GroupId, int InitialStage, int Stage);

/// <summary>A curtain over a run of coins, and the number whose merges draw it back.</summary>
public record struct CurtainSnapshot(int SlotIndex, int StartCoinIndex, int CoinsCount, int CoinTier, int InitialStage, int Stage);

/// <summary>A cage over a run of coins, and where its key lies.</summary>
public record struct CageSnapshot(int SlotIndex, int StartCoinIndex, int CoinsCount, int Id, int KeySlotIndex, int KeyCoinIndexInSlot);
