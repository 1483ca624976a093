/*
 * Builds the tween that carries an item to its target, with Start choosing the path by type and
 * the private helpers supplying its legs. Most targets are local positions under the new parent,
 * so the order of reparenting and travelling matters. Start may change the item at once, before
 * any tween runs: the parabolas reparent it and ScaleUp shrinks it to nothing.
 */
namespace Tarnwick.Game;

/// <summary>The ways in which an item can travel to a target, each as one sequence.</summary>
public sealed class MovementPaths(Transform item, Transform? newParent, Vector3 target)
{
    private const float HoverHeight = 4;
    private const float HoverScatter = 0.5f;
    private const float LiftHeight = 2;
    private const float HalfFlight = 0.25f;

    /// <summary>
    /// Chain appends, Group runs beside the last tween, and Insert places one at a given second.
    /// Simple thus lasts 0.15 + 0.5 = 0.65 seconds, and the shrinking inserted at 0.15 for 0.1 ends
    /// with its 0.25 of travel.
    /// </summary>
    public Tween Start(MovementType type) => type switch
    {
        MovementType.None => Tween.Sequence(),
        MovementType.Simple => Tween.Sequence().ChainDelay(0.15f).Chain(Tween.Position(item, target, 0.5f)).Group(Straighten(0.5f)),
        MovementType.HoverThenMove => Settle(Hover(), Tween.LocalPosition(item, target, 0.5f, Ease.InBack), Straighten(0.2f)),
        MovementType.Parabola => Parabola(height: 2.5f, turn: 0),
        MovementType.LowParabolaWithRotation => Parabola(height: 1.5f, turn: 360),
        MovementType.SimpleWithScaleUp => Settle(Lift(0.4f).Group(Tween.Scale(item, 1, 0.4f)), Travel(0.4f), Straighten(0.4f)),
        MovementType.SimpleWithScaleDown => Tween.Sequence().Chain(Travel(0.25f)).Insert(0.15f, Tween.Scale(item, 0, 0.1f)),
        MovementType.SimpleWithScaleDownAndDelay =>
            Settle(Lift(0.25f), Travel(0.25f), Straighten(0.25f)).Insert(0.1f, Tween.Scale(item, 0.35f, 0.15f)),
        MovementType.ScaleUp => GrowFromNothing(),
        MovementType.ScaleDown => Tween.Sequence().Chain(Tween.Scale(item, 0, 0.1f)),
        _ => throw new InvalidOperationException("Item movement type not set"),
    };

    private Tween Travel(float seconds) => Tween.LocalPosition(item, target, seconds);

    private Tween Straighten(float seconds) => Tween.LocalRotation(item, Quaternion.Identity, seconds);

    private Tween Lift(float seconds) =>
        Tween.Sequence().Chain(Tween.LocalPosition(item, item.LocalPosition + Vector3.Up * LiftHeight, seconds));

    /// <summary>
    /// The take-off plays in the old parent's space; the parent changes before the travel, whose
    /// local target is meant for the new one.
    /// </summary>
    private Tween Settle(Tween takeOff, Tween travel, Tween straighten) =>
        takeOff.ChainCallback(Reparent, item).Chain(travel).Group(straighten);

    private void Reparent() => item.Object.SetParent(newParent);

    // Ten tenths of a turn, while the item rises to a fixed height in its parent's space.
    private Tween Hover()
    {
        var place = (item.LocalPosition + Rng.InsideUnitSphere() * HoverScatter) with { Y = HoverHeight };
        return Tween.Sequence()
            .Chain(Tween.LocalPosition(item, place, 0.5f, Ease.OutBack))
            .Group(Tween.LocalRotation(item, Quaternion.Euler(0, 36, 0), 0.05f).Repeat(10, CycleMode.Incremental));
    }

    private Tween Parabola(float height, float turn)
    {
        // Comes first so that LocalPosition and target share one space. The apex lies midway in X
        // and Z but is raised from the target's height: from (0, 0, 0) to (4, 1, 2) with height
        // 2.5 it is (2, 3.5, 1).
        Reparent();
        var apex = ((item.LocalPosition + target) / 2) with { Y = target.Y + height };
        return Tween.Sequence().Chain(HalfArc(apex, Ease.OutQuad, turn / 2)).Chain(HalfArc(target, Ease.InQuad, turn));
    }

    /// <summary>
    /// X and Z move evenly while Y alone is eased, which bends two straight legs into an arc. The
    /// degrees are the angle to end at, not an amount to add.
    /// </summary>
    private Tween HalfArc(Vector3 end, Ease climb, float degrees) => Tween.Sequence()
        .Chain(Tween.LocalPosition(item, Axis.X, end.X, HalfFlight, Ease.Linear))
        .Group(Tween.LocalPosition(item, Axis.Z, end.Z, HalfFlight, Ease.Linear))
        .Group(Tween.LocalPosition(item, Axis.Y, end.Y, HalfFlight, climb))
        .Group(Tween.Rotation(item, Quaternion.Euler(degrees, 0, 0), HalfFlight));

    private Tween GrowFromNothing()
    {
        item.LocalScale = Vector3.Zero;
        return Tween.Sequence().Chain(Tween.Scale(item, 1, 0.25f));
    }
}
