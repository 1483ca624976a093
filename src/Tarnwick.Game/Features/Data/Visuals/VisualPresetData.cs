namespace Tarnwick.Game;

/// <summary>One look of the coins and of everything that lies on them.</summary>
public sealed class VisualPresetData
{
    /// <summary>From number 1 up; higher numbers take these looks again, in turn.</summary>
    public required CoinVisualData[] Coins { get; init; }

    [PrefabId]
    public int RainbowCointPrefabId { get; init; }

    [PrefabId]
    public int HiddenCoin1PrefabId { get; init; }

    [PrefabId]
    public int HiddenCoin2PrefabId { get; init; }

    [PrefabId]
    public int CoinsOfferPrefabId { get; init; }

    [PrefabId]
    public int CageKeyCoinPrefabId { get; init; }

    public required GroupVisualData[] Ropes { get; init; }
    public required GroupVisualData[] Boxes { get; init; }
    public required GroupVisualData[] Curtains { get; init; }
    public required GroupVisualData[] Cages { get; init; }
    public required Material CurtainNormalMaterial { get; init; }
    public required Material CurtainTransparentMaterial { get; init; }
    public CageColorsData[] CageColors { get; init; } = [];

    /// <summary>When empty, a key has its cage's colours.</summary>
    public CageColorsData[] CageKeyColors { get; init; } = [];

    public FeatureVisualData[] Features { get; init; } = [];
}

/// <summary>The look of one coin number: its template, and its blank face for the interface.</summary>
public sealed record CoinVisualData(int Tier, Sprite Icon, [property: PrefabId] int PrefabId)
{
    public Sprite TierBackgroundIcon { get => field ?? Icon; init; }
}

/// <summary>The template of a rope, box, curtain or cage for a run of one length.</summary>
public readonly record struct GroupVisualData(int CoinsCount, [property: PrefabId] int PrefabId);

/// <summary>The colours that tell which key opens which cage.</summary>
public sealed record CageColorsData(Material Material);

/// <summary>The picture that announces a feature.</summary>
public sealed record FeatureVisualData(FeatureType FeatureType, Sprite Icon);
