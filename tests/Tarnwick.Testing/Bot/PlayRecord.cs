namespace Tarnwick.Testing;

/// <summary>How a run of the bot ended.</summary>
public enum PlayOutcome
{
    Reached,

    /// <summary>The game logged an error, or its board was unsound.</summary>
    Error,

    /// <summary>Nothing that could be tapped led on.</summary>
    Stuck,
}

/// <summary>What one level took, over all attempts at it.</summary>
public sealed record LevelRecord(int Level)
{
    public int Deals { get; set; }
    public int Fails { get; set; }
    public float Seconds { get; set; }

    /// <summary>Held on leaving the level.</summary>
    public int Gold { get; set; }

    public bool IsPassed { get; set; }
}

/// <summary>How often a special coin, a cover or the coins offer came onto the board, and left it again in play.</summary>
public sealed record MechanicRecord(int FirstLevel)
{
    public int Met { get; set; }
    public int Resolved { get; set; }
}

/// <summary>All that is measured in one run of the bot.</summary>
public sealed class PlayRecord(BotOptions options)
{
    public BotOptions Options => options;
    public PlayOutcome Outcome { get; set; }

    /// <summary>What went wrong, and where.</summary>
    public string? Problem { get; set; }

    public List<LevelRecord> Levels { get; } = [];
    public Dictionary<FeatureType, MechanicRecord> Mechanics { get; } = [];

    /// <summary>How often each button was pressed, named as in "LevelUpScreen.NextButton", and each booster by its type.</summary>
    public Dictionary<string, int> Presses { get; } = [];
}
