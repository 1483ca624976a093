namespace Tarnwick.Game;

/// <summary>The state of the board being played. One object serves every mode, and the flows reset it between boards.</summary>
public sealed class RuntimeGameplayStateData
{
    public readonly RuntimeSingleLevelModeData SingleLevel = new();
    public readonly StructsDictionary<int, SoundCooldown> SoundsCooldowns = new(cooldown => cooldown.SoundId, 10);

    public TimeSpan? TimeUntilNextLife;
    public TimeSpan? TimeToEndInfinityLives;
    public bool ForceRestartLevel;

    /// <summary>The next main board starts from the check point instead of the last save.</summary>
    public bool IsUseCheckPointCoinsPacksSnapshot;
    public int LevelAttemptsCount;

    /// <summary>The board's slots in slot order.</summary>
    public readonly List<PackedEntity> SlotsEntities = new(BoardData.SlotsCount);
    public PackedEntity SelectedSourceSlotEntity;
    public Range SelectedCoinsIndices;

    /// <summary>The booster that waits for a tap on the board.</summary>
    public PackedEntity ActiveBoosterEntity;

    /// <summary>The coins that are in motion.</summary>
    public readonly HashSet<PackedEntity> ActiveCoinsSequences = new(10);

    public int SpawnedSpecialElementsCount;
    public bool IsLevelUpInProgress;
    public bool IsBoardHasNoFreeSpace;
    public BoardColorSchemeType BoardColorSchemeType;
    public int UaBoardColorSchemeIndex = -1;
    public int BackgroundSchemeIndex;
    public bool IsCoinsOfferSessionStarted;

    public void Reset(bool isFullReset = false)
    {
        SingleLevel.Reset(isFullReset);
        SoundsCooldowns.Clear();
        SlotsEntities.Clear();
        SelectedSourceSlotEntity = default;
        ActiveBoosterEntity = default;
        SelectedCoinsIndices.Clear();
        IsLevelUpInProgress = false;
        IsBoardHasNoFreeSpace = false;
        if (!isFullReset)
            return;

        LevelAttemptsCount = 0;
        IsUseCheckPointCoinsPacksSnapshot = false;
    }
}
