namespace Tarnwick.Game;

/// <summary>The hop on which coins fly. Halfway it peaks at <paramref name="Height"/> above its end, however high it began.</summary>
public readonly record struct Arc(Vector3 From, Vector3 To, float Duration, float Height)
{
    /// <summary>Pushes the peak aside on the board, so that the coins of a run fan out.</summary>
    public Vector3 Drift { get; init; }

    /// <summary>How the second half covers the ground.</summary>
    public Ease Approach { get; init; } = Ease.OutSine;

    public void Fly(Transform flyer, Tween sequence, float start = 0)
    {
        var half = Duration / 2;
        var peak = ((From + To) / 2 + Drift) with { Y = To.Y + Height };
        AddLeg(start, peak, along: Ease.Linear, upward: Ease.OutQuad);
        AddLeg(start + half, To, along: Approach, upward: Ease.InQuad);

        void AddLeg(float time, Vector3 end, Ease along, Ease upward) => sequence
            .Insert(time, Tween.Position(flyer, Axis.X, end.X, half, along))
            .Insert(time, Tween.Position(flyer, Axis.Y, end.Y, half, upward))
            .Insert(time, Tween.Position(flyer, Axis.Z, end.Z, half, along));
    }
}
