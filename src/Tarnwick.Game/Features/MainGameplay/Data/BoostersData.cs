using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>The boosters' definitions. Asking for a booster or a feature that has none is an error.</summary>
public sealed class BoostersData
{
    private Dictionary<BoosterType, BoosterData> byType = [];
    private Dictionary<FeatureType, BoosterData> byFeature = [];

    public required BoosterData[] Boosters { get; init; }

    public BoosterData this[BoosterType boosterType] => byType[boosterType];

    public void Init()
    {
        byType = Boosters.ToDictionary(booster => booster.Type);
        byFeature = Boosters.ToDictionary(booster => booster.FeatureType);
    }

    public T? GetBoosterData<T>(BoosterType boosterType)
        where T : BoosterData => byType[boosterType] as T;

    public FeatureType GetFeatureTypeByBoosterType(BoosterType boosterType) => byType[boosterType].FeatureType;

    public BoosterType GetBoosterTypeByFeatureType(FeatureType featureType) => byFeature[featureType].Type;
}

/// <summary>One kind of booster. <see cref="Name"/> and <see cref="AdditionalText"/> are text keys.</summary>
[JsonDerivedType(typeof(FreeCashBoosterData), "FreeCash")]
public class BoosterData
{
    public required FeatureType FeatureType { get; init; }
    public required BoosterType Type { get; init; }
    public List<GameMode> AvailableInGameModes { get; init; } = [];

    /// <summary>It waits for a tap on the board, and is spent only when it acts.</summary>
    public bool IsPhased { get; init; }

    public required string Name { get; init; }
    public required Sprite BigIcon { get; init; }
    public required string AdditionalText { get; init; }
}

/// <summary>The booster that pays gold.</summary>
public sealed class FreeCashBoosterData : BoosterData
{
    public int Value { get; init; }
}
