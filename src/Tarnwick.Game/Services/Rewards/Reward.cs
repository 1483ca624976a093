using System.Text.Json.Serialization;

namespace Tarnwick.Game;

/// <summary>Something that the player is given. Data files name its kind in a first member, "Kind".</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "Kind")]
[JsonDerivedType(typeof(ResourceReward), nameof(RewardType.Resource))]
[JsonDerivedType(typeof(BoosterReward), nameof(RewardType.Booster))]
[JsonDerivedType(typeof(InfinityLivesReward), nameof(RewardType.InfinityLives))]
public abstract class Reward
{
    /// <summary>The amount as text.</summary>
    public abstract string RewardValue { get; }

    /// <summary>The amount as the player reads it.</summary>
    public virtual string PrettyRewardValue => RewardValue;

    public RewardType Type => RewardInfo.Type;

    public abstract RewardInfo RewardInfo { get; }
}

/// <summary>An amount of a resource.</summary>
public sealed class ResourceReward : Reward
{
    public ResourceType ResourceType { get; set; }
    public int Value { get; set; }
    public string Placement { get; set; } = "";

    public override string RewardValue => Amounts.Text(Value);

    public override RewardInfo RewardInfo => ResourceType;
}

/// <summary>Boosters of one kind.</summary>
public sealed class BoosterReward : Reward
{
    public BoosterType BoosterType { get; set; }
    public int Value { get; set; }
    public string Placement { get; set; } = "";

    public override string RewardValue => $"{Value}";

    public override string PrettyRewardValue => $"x{Value}";

    public override RewardInfo RewardInfo => BoosterType;
}

/// <summary>A time in which failing costs no life.</summary>
public sealed class InfinityLivesReward : Reward
{
    /// <summary>In seconds.</summary>
    public int Duration { get; set; }

    // Every length of time that is given is written in one manner, "45m", "1h", "1h 30m" or "24h", wherever it is shown.
    public override string RewardValue => Shared<LocalizationService>.Get().TryLocalizeTimeCompact(TimeSpan.FromSeconds(Duration)).Text;

    public override RewardInfo RewardInfo => RewardInfo.InfinityLives;
}

/// <summary>Stands for the ad-free mode on a screen. The mode itself is switched on by the shop item that sells it.</summary>
public sealed class NoAdsReward : Reward
{
    public override string RewardValue => Shared<LocalizationService>.Get().TryLocalize(LocalizationKeys.NoAdsTitle).TextOrEmpty;

    public override RewardInfo RewardInfo => RewardInfo.NoAds;
}
