namespace Tarnwick.Game;

// The language's conventions give its marks for digit groups and decimals. Numbers that are stored, logged or sent stay invariant.
public sealed partial class LocalizationService
{
    /// <summary>How the player's language writes numbers, prices, days and lengths of time, and breaks its lines.</summary>
    public LanguageConventions Conventions => Murrel.Texts.Conventions;

    /// <summary>Writes numbers as the player's language does: "1,250", "1.250", "1 250" or "1250".</summary>
    public string Amount(long value) => Conventions.Numbers.Write(value);
}

/// <summary>Writes an amount of gold, lives or anything else that the player counts, in the manner of the player's language.</summary>
public static class Amounts
{
    public static string Text(long value) => Shared<LocalizationService>.Get().Amount(value);

    public static NumberMarks Marks => Shared<LocalizationService>.Get().Conventions.Numbers;
}
