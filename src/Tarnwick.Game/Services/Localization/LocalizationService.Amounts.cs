using System.Globalization;

namespace Tarnwick.Game;

// The texts give each language its own marks for digit groups and decimals. Numbers that are stored, logged or sent stay invariant.
public sealed partial class LocalizationService
{
    /// <summary>Writes numbers as the player's language does: "1,250.50", "1.250,50" or "1 250,50".</summary>
    public NumberFormatInfo AmountFormat => field ??= Murrel.Texts.NumberFormat();

    public string Amount(long value) => value.ToString("N0", AmountFormat);
}

/// <summary>Writes an amount of gold, lives or anything else that the player counts, in the manner of the player's language.</summary>
public static class Amounts
{
    public static string Text(long value) => Shared<LocalizationService>.Get().Amount(value);

    public static NumberFormatInfo Format => Shared<LocalizationService>.Get().AmountFormat;
}
