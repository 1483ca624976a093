namespace Tarnwick.Engine;

/// <summary>A place that a trail's object passed, and when.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Time);

/// <summary>A soft ribbon behind a moving object that narrows and fades with age. It starts empty on each activation.</summary>
public sealed class Trail : Renderer
{
    private const float LeastStep = 0.02f;

    private readonly List<TrailPoint> points = [];

    /// <summary>For how many seconds a place stays part of the ribbon.</summary>
    public float Life { get; set; } = 0.3f;

    /// <summary>At the head, in world units.</summary>
    public float Width { get; set; } = 0.5f;

    /// <summary>From head to tail.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [Color.White];

    /// <summary>While it is off the ribbon grows no longer, and fades away.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Oldest first.</summary>
    public ListView<TrailPoint> Points => new(points);

    public void Clear() => points.Clear();

    /// <summary>The width and colour at one of the points.</summary>
    public (float Width, Color Color) LookAt(int index)
    {
        var age = Mathf.Clamp01((Time.Scaled - points[index].Time) / Life);
        var place = age * (Colors.Count - 1);
        var color = Color.Lerp(Colors[(int)place], Colors[(int)MathF.Ceiling(place)], place % 1) * Tint;
        return (Width * (1 - age), color.WithAlpha(color.A * (1 - age * age)));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        while (points.Count > 0 && Time.Scaled - points[0].Time > Life)
            points.RemoveAt(0);

        var position = Transform.Position;
        if (IsEmitting && (points.Count == 0 || Vector3.Distance(points[^1].Position, position) >= LeastStep))
            points.Add(new TrailPoint(position, Time.Scaled));
    }
}
