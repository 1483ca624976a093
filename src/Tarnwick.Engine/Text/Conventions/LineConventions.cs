using System.Text.Json.Serialization;

namespace Tarnwick.Engine;

/// <summary>Where a language's lines may not break, which every text laid out in that language keeps.</summary>
/// <param name="BoundToNext">The short words that the language never leaves at a line's end, in small letters.</param>
/// <param name="KeptWhole">The terms that a line never splits, such as the name of a feature.</param>
public sealed record LineConventions(IReadOnlyList<string> BoundToNext, IReadOnlyList<string> KeptWhole)
{
    public static LineConventions None { get; } = new([], []);

    [JsonIgnore] public BoundWords Bound => field ??= new BoundWords(BoundToNext, KeptWhole);
}
