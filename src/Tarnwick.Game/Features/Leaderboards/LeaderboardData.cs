namespace Tarnwick.Game;

/// <summary>The rivals and the prizes of a race.</summary>
public sealed class LeaderboardData : GameConfigData
{
    public required int BotsCount { get; init; }

    /// <summary>The score per hour of race, of which each bot aims at a share.</summary>
    public required int DefaultScoreCount { get; init; }

    /// <summary>The player's score for one level.</summary>
    public float ScoreConvertCoefficient { get; init; } = 1;

    public required BotDifficultValue DefaultDifficultValue { get; init; }

    /// <summary>Their ids count up from 0.</summary>
    public required LeaderboardCurveData[] CurveDatas { get; init; }

    /// <summary>By place. The places beyond get nothing.</summary>
    public LeaderboardRewardData[] LeaderboardRewards { get; init; } = [];

    public required UsersData UsersData { get; init; }

    public override string ConfigCsvFile => nameof(LeaderboardData);

    public string[] GetUserNames() => UsersData.GetUserNames(BotsCount);
}

/// <summary>The prize of one place, by its reward id.</summary>
public sealed record LeaderboardRewardData(int Place, string Id);

/// <summary>A bot's temper: the share of its target that it has reached at each share of the race.</summary>
public sealed record LeaderboardCurveData(int Id, Curve Curve);
