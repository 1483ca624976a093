using System.Collections.Frozen;

namespace Tarnwick.Engine;

/// <summary>How a store in the language writes a price: where the sign stands, and which sign each currency has there.</summary>
/// <param name="Pattern">{sign} and {number}, with the space between them that the language puts there, if any.</param>
/// <param name="Signs">By currency code, as the language writes them: "$" for dollars in English, "US$" in Portuguese. A
/// currency that is not listed is written by its code.</param>
public sealed record PriceConventions(string Pattern, IReadOnlyDictionary<string, string> Signs)
{
    // What a currency's smallest coin is belongs to the currency, not the language: these have no decimals anywhere.
    private static readonly FrozenSet<string> WholeCurrencies = FrozenSet.Create(StringComparer.Ordinal,
        "AFN", "ALL", "BIF", "CLP", "COP", "DJF", "GNF", "HUF", "IDR", "IQD", "IRR", "ISK", "JPY", "KMF", "KPW", "KRW", "LAK", "LBP",
        "MGA", "MMK", "PKR", "PYG", "RWF", "SLL", "SOS", "SYP", "UGX", "UYI", "VND", "VUV", "XAF", "XOF", "XPF", "YER");

    // And these count thousandths: a dinar's 0.299 would read 0.30 with two.
    private static readonly FrozenSet<string> ThousandthCurrencies = FrozenSet.Create(StringComparer.Ordinal,
        "BHD", "JOD", "KWD", "LYD", "OMR", "TND");

    /// <summary>The language's sign for a currency, or its code.</summary>
    public string SignOf(string currencyCode) => Signs.GetValueOrDefault(currencyCode) ?? currencyCode;

    public static int DecimalsOf(string currencyCode) =>
        WholeCurrencies.Contains(currencyCode) ? 0 : ThousandthCurrencies.Contains(currencyCode) ? 3 : 2;

    /// <summary>A sign of letters that touches the number is parted from it by a no-break space: "SEK 0.99", but "$0.99".</summary>
    public string Write(string number, string sign)
    {
        var pattern = Pattern;
        if (sign is [.., var last] && IsWordLike(last))
            pattern = pattern.Replace("{sign}{number}", "{sign}\u00a0{number}", StringComparison.Ordinal);
        if (sign is [var first, ..] && IsWordLike(first))
            pattern = pattern.Replace("{number}{sign}", "{number}\u00a0{sign}", StringComparison.Ordinal);

        return pattern.Replace("{sign}", sign, StringComparison.Ordinal).Replace("{number}", number, StringComparison.Ordinal);
    }

    private static bool IsWordLike(char letter) => !char.IsSymbol(letter) && !char.IsSeparator(letter) && !char.IsWhiteSpace(letter);
}
