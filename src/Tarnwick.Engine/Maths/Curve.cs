/*
 * Evaluates a piecewise cubic whose slope at each point is derived from the neighbouring points.
 * Both the constructor and the JSON reader demand at least one point and strictly rising times,
 * and Evaluate relies on that for its divisions.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwick.Engine;

/// <summary>
/// A smooth line through authored (time, value) points that never overshoots them, and is flat beyond its ends.
/// In JSON: <c>[[0, 0], [0.4, 0.1], [1, 1]]</c>.
/// </summary>
[JsonConverter(typeof(CurveJsonConverter))]
public sealed class Curve
{
    private readonly (float Time, float Value)[] points;

    public Curve(params (float Time, float Value)[] points)
    {
        if (!IsValid(points))
            throw new ArgumentException("A curve needs at least one point, and rising times.", nameof(points));
        // The array is kept, not copied, so it must not be changed afterwards.
        this.points = points;
    }

    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public IReadOnlyList<(float Time, float Value)> Points => points;

    public float Evaluate(float time)
    {
        // Together with the last return this also serves a curve of one point, which has no slope
        // to compute.
        if (time <= points[0].Time)
            return points[0].Value;

        for (var i = 0; i + 1 < points.Length; i++)
        {
            var (from, to) = (points[i], points[i + 1]);
            if (time >= to.Time)
                continue;

            var span = to.Time - from.Time;
            var t = (time - from.Time) / span;
            // The cubic Hermite form, split into a smoothstep between the values and this term for
            // the slopes. For (0, 0), (0.4, 0.1), (1, 1) at time 0.2, t is 0.5, the slopes are
            // 0.25 and about 0.43, and the result is 0.05 - 0.009, about 0.041.
            var bend = t * (1 - t) * span * ((1 - t) * Tangent(i) - t * Tangent(i + 1));
            return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
        }

        return points[^1].Value;
    }

    // The harmonic mean of the neighbouring slopes keeps each piece between its two points.
    private float Tangent(int index)
    {
        // At either end both indices clamp to the same piece, so the tangent is that piece's own
        // slope.
        var before = Slope(Math.Max(index - 1, 0));
        var after = Slope(Math.Min(index, points.Length - 2));
        // A peak, a dip or a level neighbour gets a flat tangent, which also keeps the divisor
        // from being zero.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Slope(int index) => (points[index + 1].Value - points[index].Value) / (points[index + 1].Time - points[index].Time);

    private static bool IsValid((float Time, float Value)[] points) =>
        points.Length > 0 && points.Zip(points.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);

    private sealed class CurveJsonConverter : JsonConverter<Curve>
    {
        public override Curve Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            const string Expectation = "Expected [time, value] pairs with rising times.";
            var points = Json.ReadNested<Vector2[]>(ref reader, options, Expectation).Select(point => (point.X, point.Y)).ToArray();
            // Checked before constructing, so bad data surfaces as a JsonException and not as the
            // constructor's ArgumentException.
            return IsValid(points) ? new Curve(points) : throw new JsonException(Expectation);
        }

        public override void Write(Utf8JsonWriter writer, Curve value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, value.points.Select(point => new Vector2(point.Time, point.Value)), options);
    }
}
