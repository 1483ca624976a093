using System.Globalization;

namespace Tarnwick.Publisher;

/// <summary>
/// How the player's language writes numbers and prices. The runtime knows no culture but the invariant one, so each language's
/// texts hold its own marks; a text that is missing leaves the invariant mark.
/// </summary>
public static class NumberConventions
{
    public const string DigitGroupSeparatorKey = "game_digit_group_separator";
    public const string DecimalSeparatorKey = "game_decimal_separator";

    /// <summary>Where a price's sign stands, and whether a space parts it: {1} is the sign, {2} the number.</summary>
    public const string PriceKey = "store_price";

    /// <summary>A price's number, with its two decimals.</summary>
    public static string PriceNumber(float price, NumberFormatInfo format) => price.ToString("N2", format);

    extension(ITexts texts)
    {
        /// <summary>Groups the digits and parts the decimals as the language does: "1,250.50", "1.250,50" or "1 250,50".</summary>
        public NumberFormatInfo NumberFormat()
        {
            var format = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
            format.NumberGroupSeparator = texts.Mark(DigitGroupSeparatorKey, format.NumberGroupSeparator);
            format.NumberDecimalSeparator = texts.Mark(DecimalSeparatorKey, format.NumberDecimalSeparator);
            return NumberFormatInfo.ReadOnly(format);
        }

        /// <summary>A price as a store shows it in the language: "$14.99", "14,99 $" or "$ 14,99"; without a sign, "14,99 SEK".</summary>
        public string Price(float price, string sign, string currencyCode, NumberFormatInfo format)
        {
            var number = PriceNumber(price, format);
            if (sign == "")
                return $"{number} {currencyCode}";

            var text = texts.Get(PriceKey, out var isMissing, sign, number);
            return isMissing ? sign + number : text;
        }

        private string Mark(string key, string invariant)
        {
            var text = texts.Get(key, out var isMissing);
            return isMissing ? invariant : text;
        }
    }
}
