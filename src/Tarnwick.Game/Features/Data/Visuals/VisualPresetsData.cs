/*
 * Answers how a coin, cover, cage or feature looks under the preset that CurrentPresetIndex
 * selects. Init builds one dictionary per preset for coins and for features, and lookups of those
 * two need it to have run. Covers, cages and materials are taken straight from the preset's
 * arrays. Since every preset is indexed up front, the current index can change without another
 * Init.
 */
using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>The looks of coins, covers, trays and backdrops.</summary>
public sealed class VisualPresetsData : DataSection
{
    /// <summary>
    /// Runs parallel to VisualPresets: the same index selects the preset and its dictionary.
    /// </summary>
    private Dictionary<int, CoinVisualData>[] coinsByPreset = [];
    private Dictionary<FeatureType, FeatureVisualData>[] featuresByPreset = [];

    public required VisualPresetData[] VisualPresets { get; init; }
    public BoardColorSchemeData[] BoardColorSchemes { get; init; } = [];
    public BackgroundColorSchemeData[] BackgroundColorSchemes { get; init; } = [];
    public SingleLevelBackgroundColorSchemeData[] SingleLevelBackgroundColorSchemes { get; init; } = [];

    /// <summary>Made in code, with the coins.</summary>
    [JsonIgnore]
    public CoinNumbersData CoinsNumbers { get; } = new();

    /// <summary>Only the capture tools change it.</summary>
    public int CurrentPresetIndex { get; set; }

    /// <summary>
    /// Throws when the index is out of range; GetCurrentVisualPreset checks the range first and
    /// gives null instead.
    /// </summary>
    private VisualPresetData Current => VisualPresets[CurrentPresetIndex];

    public override void Init()
    {
        coinsByPreset = Array.ConvertAll(VisualPresets, preset => LastOfEach(preset.Coins, coin => coin.Tier));
        featuresByPreset = Array.ConvertAll(VisualPresets, preset => LastOfEach(preset.Features, feature => feature.FeatureType));
    }

    public VisualPresetData? GetCurrentVisualPreset()
    {
        if (CurrentPresetIndex >= 0 && CurrentPresetIndex < VisualPresets.Length)
            return Current;

        Log.Error($"Current preset index {CurrentPresetIndex} is out of range.");
        return null;
    }

    public CoinVisualData? GetDefaultCoinVisualData(int tier)
    {
        var coins = coinsByPreset[CurrentPresetIndex];
        // Higher tiers repeat the looks: with 10 coins, tier 11 becomes (11 - 1) % 10 + 1 = 1, and
        // tier 20 becomes 10. This relies on the tiers running from 1 to the count without gaps.
        // Tier 0 or below is not wrapped, so it is normally logged and gives null.
        if (tier > coins.Count && coins.Count > 0)
            tier = (tier - 1) % coins.Count + 1;
        if (!coins.TryGetValue(tier, out var visual))
            Log.Error($"Visual preset for tier {tier} not found in preset index {CurrentPresetIndex}");
        return visual;
    }

    public Sprite? GetCoinIconByTier(int tier) => GetDefaultCoinVisualData(tier)?.Icon;

    public FeatureVisualData? GetFeatureVisualData(FeatureType featureType)
    {
        if (!featuresByPreset[CurrentPresetIndex].TryGetValue(featureType, out var visual))
            Log.Error($"Visual preset for feature type {featureType} not found in preset index {CurrentPresetIndex}");
        return visual;
    }

    public int GetRopePrefabId(int coinsCount) => GetPrefabId(Current.Ropes, coinsCount);

    public int GetBoxPrefabId(int coinsCount) => GetPrefabId(Current.Boxes, coinsCount);

    public int GetCurtainPrefabId(int coinsCount) => GetPrefabId(Current.Curtains, coinsCount);

    public int GetCagePrefabId(int coinsCount) => GetPrefabId(Current.Cages, coinsCount);

    public Material GetCurtainMaterial(bool isTransparent) =>
        isTransparent ? Current.CurtainTransparentMaterial : Current.CurtainNormalMaterial;

    /// <summary>Cage ids count from 1, and take the colours in turn.</summary>
    public CageColorsData? GetCageColorsData(int cageId)
    {
        if (Current.CageColors.Length > 0)
            return InTurn(Current.CageColors, cageId);

        // Keys come here too, through GetCageMaterial, when the preset has no key colours.
        Log.Error($"Cage colors data not found in preset index {CurrentPresetIndex}");
        return null;
    }

    public Material? GetCageMaterial(int cageId) => GetCageColorsData(cageId)?.Material;

    public Material? GetCageKeyMaterial(int cageId) =>
        Current.CageKeyColors.Length > 0 ? InTurn(Current.CageKeyColors, cageId).Material : GetCageMaterial(cageId);

    /// <summary>
    /// With three colours, cages 1, 2, 3 and 4 take entries 0, 1, 2 and 0. An id of 0 would give
    /// index -1 and throw, and the array must not be empty, which both callers check beforehand.
    /// </summary>
    private static CageColorsData InTurn(CageColorsData[] colors, int cageId) => colors[(cageId - 1) % colors.Length];

    /// <summary>
    /// A length without a template of its own takes the first entry's. That fallback is evaluated
    /// before the search, so the array needs at least one entry even when a match exists.
    /// </summary>
    private static int GetPrefabId(GroupVisualData[] visuals, int coinsCount) =>
        visuals.FirstOrDefault(visual => visual.CoinsCount == coinsCount, visuals[0]).PrefabId;

    /// <summary>
    /// When a key occurs twice the later entry wins; a plain ToDictionary over the entries would
    /// throw on the duplicate.
    /// </summary>
    private static Dictionary<TKey, T> LastOfEach<T, TKey>(T[] entries, Func<T, TKey> key)
        where TKey : notnull => entries.GroupBy(key).ToDictionary(group => group.Key, group => group.Last());
}
