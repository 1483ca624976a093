using System.Globalization;

namespace Tarnwick.Game;

// The texts give each language its own separator of thousands. Numbers that are stored, logged or sent stay invariant.
public sealed partial class LocalizationService
{
    private const string InvariantSeparator = ",";

    /// <summary>Groups the digits of an amount as the player's language does: "1,250", "1.250" or "1 250".</summary>
    public NumberFormatInfo AmountFormat => field ??= AmountFormatOf(TryLocalize(LocalizationKeys.DigitGroupSeparator));

    public string Amount(long value) => value.ToString("N0", AmountFormat);

    private static NumberFormatInfo AmountFormatOf(LocalizationResult separator)
    {
        var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        format.NumberGroupSeparator = separator.IsSuccessful ? separator.Text : InvariantSeparator;
        return NumberFormatInfo.ReadOnly(format);
    }
}

/// <summary>Writes an amount of gold, lives or anything else that the player counts, in the manner of the player's language.</summary>
public static class Amounts
{
    public static string Text(long value) => Shared<LocalizationService>.Get().Amount(value);

    public static NumberFormatInfo Format => Shared<LocalizationService>.Get().AmountFormat;
}
