/*
 * Reads versions such as 1.4.2 and compares them number by number, so 1.10 comes after 1.9. Parse
 * rests on TryParse, and the operators on CompareTo.
 */
using System.Globalization;

namespace Tarnwick.Game;

/// <summary>A version of up to four parts; those left out are 0.</summary>
public readonly record struct Version4(int Major, int Minor, int Patch, int Build) : IComparable<Version4>
{
    private const int PartsCount = 4;
    private const int LargestPart = 100_000;

    public static bool operator <(Version4 left, Version4 right) => left.CompareTo(right) < 0;

    public static bool operator >(Version4 left, Version4 right) => left.CompareTo(right) > 0;

    public static bool operator <=(Version4 left, Version4 right) => left.CompareTo(right) <= 0;

    public static bool operator >=(Version4 left, Version4 right) => left.CompareTo(right) >= 0;

    public static Version4 Parse(string? input) => TryParse(input, out var result)
        ? result
        : throw new FormatException($"Invalid version string: \"{input}\". Expected 1-4 dot-separated non-negative integers.");

    public static bool TryParse(string? input, out Version4 result)
    {
        result = default;
        // A null input fails here too; an empty one splits into a single empty text, which then
        // fails as a number.
        if (input?.Split('.') is not { Length: <= PartsCount } texts)
            return false;

        // The array starts out as zeros, so 1.2 becomes 1.2.0.0.
        var parts = new int[PartsCount];
        for (var i = 0; i < texts.Length; i++)
        {
            if (!TryParseNonNegativeInt(texts[i], out parts[i]))
                return false;
        }

        result = new Version4(parts[0], parts[1], parts[2], parts[3]);
        return true;
    }

    public int CompareTo(Version4 other) => (Major, Minor, Patch, Build).CompareTo((other.Major, other.Minor, other.Patch, other.Build));

    public override string ToString() => $"{Major}.{Minor}.{Patch}.{Build}";

    /// <summary>
    /// int.TryParse allows a sign and surrounding white space, so "+5" reads as 5; -1 parses as
    /// well but is refused by the range, as is 100001.
    /// </summary>
    private static bool TryParseNonNegativeInt(string text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value) && value is >= 0 and <= LargestPart;
}
