namespace Tarnwick.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>A flat pen line along a smooth path in the xy plane, facing minus z. Its ends are round, unless they meet.</summary>
    public MeshBuilder Stroke(IReadOnlyList<Vector2> path, float width, int capSegments = 5)
    {
        var last = path.Count - 1;
        var isClosed = Vector2.Distance(path[0], path[last]) < 1e-5f;
        Grid(path.Count, 2, (row, column) => Put(row, column == 0 ? 0.5f : -0.5f));
        if (!isClosed)
        {
            Cap(0, 0.5f);
            Cap(last, -0.5f);
        }

        return this;

        void Cap(int index, float fromHalfTurns)
        {
            var first = vertices.Count;
            for (var i = 0; i <= capSegments; i++)
                Put(index, fromHalfTurns + i / (float)capSegments);
            Fan(first);
        }

        // A corner on the pen's rim, some half turns from the way the path runs.
        void Put(int index, float halfTurns)
        {
            var before = index > 0 ? index - 1 : isClosed ? last - 1 : 0;
            var after = index < last ? index + 1 : isClosed ? 1 : last;
            var along = Vector2.Normalize(Direction(before, index) + Direction(index, after));
            var offset = along * float.CosPi(halfTurns) + new Vector2(-along.Y, along.X) * float.SinPi(halfTurns);
            Vertex(new Vector3(path[index] + offset * width / 2, 0), -Vector3.Forward);
        }

        Vector2 Direction(int from, int to) => from == to ? Vector2.Zero : Vector2.Normalize(path[to] - path[from]);
    }
}
