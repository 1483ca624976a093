/*
 * Checks small helpers for dates, names, random draws, keyed lists, geometry, jumps and line
 * meshes. xUnit creates the class anew for each test, so each gets its own engine, which the date,
 * jump and line tests use for their log, scene and clock.
 */
namespace Tarnwick.Tests;

public sealed class HelperTests : IDisposable
{
    private readonly HeadlessEngine run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// A missing or unreadable time becomes 06:00, but an incomplete or impossible date gives null.
    /// </summary>
    [Theory]
    [InlineData("2025-03-01", "2025-03-01T06:00:00")]
    [InlineData("2025-03-01T18:30", "2025-03-01T18:30:00")]
    [InlineData("2025-03-01T18:30:15", "2025-03-01T18:30:15")]
    [InlineData("2025-03-01T18:xx", "2025-03-01T06:00:00")]
    [InlineData("2025-03", null)]
    [InlineData("2025-02-30", null)]
    [InlineData(null, null)]
    public void Date_is_read_leniently(string? text, string? expected)
    {
        run.Log.ExpectError(nameof(ArgumentOutOfRangeException));
        Assert.Equal(expected, text.TryParseAsDate()?.ToString("s"));
    }

    [Fact]
    public void Names_become_labels()
    {
        Assert.Equal("Set Level - 2.5", "SetLevel_2_5".GetUiNameByActionName());
        Assert.Equal("Add Gold - 1000K", "AddGold_1000K".GetUiNameByActionName());
        Assert.Equal("OpenHtmlPage2X", "open HTMLPage_2x".ToPascalCase());
        // Two letters replaced (k to s, e to i) and a g added make 3.
        Assert.Equal(3, "kitten".GetLevenshteinDistance("sitting"));
    }

    [Fact]
    public void Draws_reach_every_outcome()
    {
        // Both ends are included. With 100 draws the chance of missing one of three values is
        // negligible.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => new MinMaxInt(2, 4).Random()).Distinct().Order());
        // Three letters have 3! = 6 orders; 100 shuffles miss one of them about 7 times in 100
        // million.
        Assert.Equal(6, Enumerable.Range(0, 100).Select(_ => Shuffled(['a', 'b', 'c'])).Distinct().Count());

        static string Shuffled(List<char> letters)
        {
            letters.Shuffle();
            return string.Concat(letters);
        }
    }

    [Fact]
    public void Keys_follow_their_records()
    {
        var ranges = new StructsDictionary<int, Range>(range => range.From);
        foreach (var key in new[] { 9, 5, 3 })
            ranges.Add(new Range(key, key + 1));
        // The key 5 is taken, so the record is refused even though its other value differs.
        Assert.Throws<InvalidOperationException>(() => ranges.Add(new Range(5, 0)));

        ranges.RemoveAt(0);
        // Removing 9 moves 5 and 3 down to 0 and 1; sorting then puts 3 before 5.
        Assert.Equal([-1, 0, 1], Indices());
        ranges.SortByKey();
        Assert.Equal([-1, 1, 0], Indices());

        int[] Indices() => [.. new[] { 9, 5, 3 }.Select(key => ranges.TryGetIndex(key, out var index) ? index : -1)];
    }

    [Fact]
    public void Segments_cross_only_within_their_ends()
    {
        var (left, right, top) = (new Vector2(0, 0), new Vector2(4, 0), new Vector2(1, 3));
        Assert.Equal(new Vector2(1, 0), MathHelper.GetSegmentIntersectionPoint(left, right, top, new Vector2(1, -1)));
        Assert.Null(MathHelper.GetSegmentIntersectionPoint(left, right, top, new Vector2(1, 1)));
        // The same points as above, but here the segments count as endless lines, so they meet
        // beyond the end at (1, 1). Only parallel lines give null.
        Assert.Equal(new Vector2(1, 0), MathHelper.FindIntersectionPoint(left, right, top, new Vector2(1, 1)));
        Assert.Null(MathHelper.FindIntersectionPoint(left, right, top, new Vector2(2, 3)));
    }

    [Fact]
    public void Jump_peaks_above_its_higher_end_and_lands_on_its_goal()
    {
        var ball = Scene.First.Add(new SceneObject()).Transform;
        ball.Jump(new Vector3(4, 2, 0), duration: 1, height: 1, numJumps: 2);
        run.Run(0.25f);
        // Two jumps put the landing between them at (2, 1). A quarter of the time is the middle of
        // the first jump, so x is 1 and y is 1 above that landing.
        Assert.Equal(new Vector3(1, 2, 0), ball.Position.Round(2));
        run.Run(0.75f);
        Assert.Equal(new Vector3(4, 2, 0), ball.Position);
    }

    [Fact]
    public void Line_keeps_its_width_round_a_corner()
    {
        var line = new LineMesh { Points = [new(0, 0, 0), new(4, 0, 0), new(4, 4, 0)], LineWidth = 2 };
        Scene.First.Add(new SceneObject().With(new MeshRenderer(), out var renderer).With(line));
        run.Step();

        var corners = renderer.Mesh!.Vertices.ToArray().Select(vertex => vertex.Position.Round(3).XY);
        // Each point gives a left and a right vertex, 1 to either side. At the corner they move
        // out to (3, 1) and (5, -1), where the edges of both legs meet; an offset of length 1
        // there would pinch the line.
        Assert.Equal([new(0, 1), new(0, -1), new(3, 1), new(5, -1), new(3, 4), new(5, 4)], corners);
    }
}
