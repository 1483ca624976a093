namespace Tarnwick.Testing;

/// <summary>How much thought the bot gives to a move.</summary>
public enum Manner
{
    /// <summary>Looks two moves ahead, and deals only when nothing tidies the board.</summary>
    Careful,

    /// <summary>Makes whichever move catches its eye, and now and then deals too soon.</summary>
    Careless,
}

/// <summary>One run of the bot. The same options give the same run, frame for frame.</summary>
public sealed record BotOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The run ends on reaching this level.</summary>
    public required int Level { get; init; }

    public Manner Manner { get; init; }

    /// <summary>Uses boosters, revives, offers and slots for sale, paying with gold and ads. It never pays money.</summary>
    public bool IsSpending { get; init; }

    /// <inheritdoc cref="TestGameOptions.RemoteConfig"/>
    public string? RemoteConfig { get; init; }
}
