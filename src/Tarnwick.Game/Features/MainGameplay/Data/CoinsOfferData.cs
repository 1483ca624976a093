namespace Tarnwick.Game;

/// <summary>The box of coins that is offered on a nearly full slot.</summary>
public sealed class CoinsOfferData
{
    private const int MostCoins = 100;

    private CoinsOfferGameplayData? overrideGameplay;

    /// <summary>The rules in force: the remote ones, once <see cref="Init"/> has found any, else the authored ones.</summary>
    public CoinsOfferGameplayData Gameplay { get => overrideGameplay ?? field; init; } = new();

    public CoinsOfferLookAndFeelData LookAndFeel { get; init; } = new();

    public void Init()
    {
        var remote = RemoteOverride.Parse<CoinsOfferGameplayData>(
            MurrelGameConfig.Current.CoinsOfferGameplay, "Failed to load CoinsOffer gameplay override from gameConfig: ",
            offer => IsUsable(offer) ? null : "The offer's type is unknown, or a price, a count or a time is out of range.");
        if (remote is { Costs: null or [] })
        {
            Log.Warning("The CoinsOffer gameplay override has no Costs; the authored ones stay in force.");
            remote = remote with { Costs = Gameplay.Costs };
        }

        overrideGameplay = remote;
    }

    // The cooldown goes into the profile, and a profile with an infinite number cannot be written.
    private static bool IsUsable(CoinsOfferGameplayData offer) =>
        Enum.IsDefined(offer.OfferType) && (offer.Costs ?? []).All(cost => cost >= 0)
        && offer is { CoinsCount: >= 0 and <= MostCoins, MinCoinsCount: >= 0 and <= MostCoins }
        && new[] { offer.InitialCooldown, offer.MinCooldown, offer.CooldownFrom, offer.CooldownTo, offer.EarlyDestroyCooldown }
            .All(seconds => seconds is >= 0 and <= ProfileRepair.MostOfAnything);
}

/// <summary>When the coins offer comes, what it holds and what it costs. Times are seconds.</summary>
public sealed record CoinsOfferGameplayData
{
    public CoinsOfferType OfferType { get; init; }
    public float InitialCooldown { get; init; }
    public float MinCooldown { get; init; }
    public float CooldownFrom { get; init; }
    public float CooldownTo { get; init; }
    public float OfferDuration { get; init; }
    public float InitialOfferDuration { get; init; }
    public int InitialOfferShowsCount { get; init; }
    public float EarlyDestroyTimeThreshold { get; init; }
    public float EarlyDestroyCooldown { get; init; }
    public int CoinsCount { get; init; }
    public int MinCoinsCount { get; init; }
    public int SlotsTiersCount { get; init; }
    public int MinSlotFreeSpace { get; init; }
    public int MaxSlotFreeSpace { get; init; }
    public int MaxTierDifferenceForMinCoins { get; init; }
    public float MaxBoardFullnessToSpawn { get; init; }

    /// <summary>The price, by how far the offered number lies below the highest one.</summary>
    public int[] Costs { get; init; } = [];

    public int GetCost(int tierDiff) => Costs[Math.Clamp(tierDiff, 0, Costs.Length - 1)];
}
