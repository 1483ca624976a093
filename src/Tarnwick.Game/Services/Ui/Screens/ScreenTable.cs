namespace Tarnwick.Game;

/// <summary>Every screen of the game, one a line: its type, its template, its layer and its traits.</summary>
internal static class ScreenTable
{
    public static IReadOnlyList<ScreenEntry> Entries { get; } =
    [
        // Outcomes

        // Rewards

        // Shop and offers

        // Boosters and features

        // Events and calendar

        // Lives and settings
    ];
}
