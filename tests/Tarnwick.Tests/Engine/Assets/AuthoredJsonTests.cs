/*
 * Feeds Json.ParseAuthored short texts with one mistake each and checks that the message of the
 * ContentException holds the file name, the JSON path of the member and a piece of what was
 * expected, so rewording such a message can break a row here.
 */
namespace Tarnwick.Tests;

public sealed class AuthoredJsonTests
{
    [Theory]
    [InlineData("""{ "Sise": 1 }""", "$.Sise, line 1", "'Sise'")]
    [InlineData("{\n\"Size\": \"one\" }", "$.Size, line 2", "a whole number")]
    [InlineData("""{ "Day": "Someday" }""", "$.Day", "Sunday, Monday")]
    [InlineData("""{ "Day": 3 }""", "$.Day", "Sunday, Monday")]
    [InlineData("""{ "Offset": [1, "x", 3] }""", "$.Offset", "an array of 3 numbers")]
    [InlineData("""{ "Curve": [[0, 0], [1]] }""", "$.Curve", "[time, value] pairs")]
    [InlineData("""{ "Names": ["a", null] }""", "$.Names", "found null")]
    [InlineData("""{ "Names": null }""", "$.Names", "null")]
    [InlineData("""{ "Pair": { "Count": 1 } }""", "$.Pair", "'Name'")]
    [InlineData("""{ "Reward": { "Value": 1 } }""", "$.Reward", "type discriminator")]
    public void A_mistake_is_told_by_file_member_and_expectation(string text, string member, string expectation)
    {
        var error = Assert.Throws<ContentException>(() => Json.ParseAuthored<Sample>(text, "data/sample.json"));

        Assert.All(["data/sample.json", member, expectation], piece => Assert.Contains(piece, error.Message));
    }

    /// <summary>
    /// Each parameter has a default, so a text can name one member alone and fail for that one
    /// only. Pair's have none, which is why a lone Count is told that 'Name' is missing.
    /// </summary>
    private sealed record Sample(
        int Size = 0, DayOfWeek Day = default, Vector3 Offset = default, Curve? Curve = null, Pair? Pair = null, Reward? Reward = null)
    {
        public string[] Names { get; init; } = [];
    }

    private sealed record Pair(string Name, int Count);
}
