namespace Tarnwick.Engine;

public enum TimeUnit
{
    Day,
    Hour,
    Minute,
    Second,
}

/// <summary>
/// A language's short units of time, each with the space that it keeps from its number, and what parts two of them: "4h 36m",
/// "4 h 36 min", "4 Std. 36 Min.". The spaces are no-break ones, so that a length of time never breaks over two lines.
/// </summary>
public sealed record DurationUnits(UnitPattern Day, UnitPattern Hour, UnitPattern Minute, UnitPattern Second, string Separator)
{
    public UnitPattern this[TimeUnit unit] => unit switch
    {
        TimeUnit.Day => Day,
        TimeUnit.Hour => Hour,
        TimeUnit.Minute => Minute,
        _ => Second,
    };
}

/// <summary>One unit: {0} is the number. A language whose unit changes with the number gives the forms of its plural rule.</summary>
public sealed record UnitPattern(string Other, string? One = null, string? Few = null, string? Many = null)
{
    public string For(PluralCategory category) => category switch
    {
        PluralCategory.One => One,
        PluralCategory.Few => Few,
        PluralCategory.Many => Many,
        _ => null,
    } ?? Other;
}
