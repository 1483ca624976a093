namespace Tarnwick.Engine;

public enum PluralCategory
{
    One,
    Few,
    Many,
    Other,
}

/// <summary>Which form of a word goes with a whole number, as the language's grammar has it.</summary>
public enum PluralRule
{
    /// <summary>One form for every number: Indonesian, Vietnamese.</summary>
    None,

    /// <summary>One for 1, other for the rest: English, German, Spanish, Italian, Turkish.</summary>
    OneIsOne,

    /// <summary>One for 0 and 1: French, Portuguese.</summary>
    ZeroAndOneAreOne,

    /// <summary>One for 1, 21, 31; few for 2-4, 22-24; many for the rest: Russian, Ukrainian.</summary>
    EastSlavic,

    /// <summary>One for 1 alone; few for 2-4, 22-24; many for the rest.</summary>
    Polish,
}

public static class PluralRules
{
    public static PluralCategory CategoryOf(this PluralRule rule, long number)
    {
        var (tens, hundreds) = (number % 10, number % 100);
        var isFew = tens is >= 2 and <= 4 && hundreds is < 12 or > 14;
        return rule switch
        {
            PluralRule.OneIsOne when number == 1 => PluralCategory.One,
            PluralRule.ZeroAndOneAreOne when number is 0 or 1 => PluralCategory.One,
            PluralRule.EastSlavic when tens == 1 && hundreds != 11 => PluralCategory.One,
            PluralRule.EastSlavic => isFew ? PluralCategory.Few : PluralCategory.Many,
            PluralRule.Polish when number == 1 => PluralCategory.One,
            PluralRule.Polish => isFew ? PluralCategory.Few : PluralCategory.Many,
            _ => PluralCategory.Other,
        };
    }
}
