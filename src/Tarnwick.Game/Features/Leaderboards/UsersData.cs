namespace Tarnwick.Game;

/// <summary>The names that bots go by.</summary>
public sealed class UsersData : GameConfigData
{
    public required string[] UserNames { get; init; }

    public override string ConfigCsvFile => nameof(UserNames);

    public string GetUserName() => UserNames[Rng.Int(0, UserNames.Length)];

    /// <summary>Each comes from its own slice of the list, so no two are alike while there are enough.</summary>
    public string[] GetUserNames(int count)
    {
        var slice = UserNames.Length / count;
        return [.. Enumerable.Range(0, count).Select(index => UserNames[Rng.Int(index * slice, (index + 1) * slice)])];
    }
}
