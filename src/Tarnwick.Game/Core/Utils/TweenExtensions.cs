namespace Tarnwick.Game;

/// <summary>Motions that are put together from several tweens.</summary>
public static class TweenExtensions
{
    /// <summary>Hops to a point in a straight line. Each hop rises by <paramref name="height"/> above its higher end.</summary>
    public static Tween Jump(
        this Transform target, Vector3 endValue, float duration, float height,
        int numJumps = 1, Ease forwardEase = Ease.OutQuad, Ease backwardEase = Ease.InQuad)
    {
        var start = target.Position;
        var jump = Tween.Sequence(target: target);
        for (var hop = 0; hop < numJumps; hop++)
        {
            var (from, to, halfHop) = (GroundAt(hop), GroundAt(hop + 1), duration / (2 * numJumps));
            jump.Chain(Tween.Position(target, Axis.Y, MathF.Max(from, to) + height, halfHop, forwardEase))
                .Chain(Tween.Position(target, Axis.Y, to, halfHop, backwardEase));
        }

        if (!Mathf.Approximately(endValue.X, start.X))
            jump.Insert(0, Tween.Position(target, Axis.X, endValue.X, duration, Ease.Linear));
        if (!Mathf.Approximately(endValue.Z, start.Z))
            jump.Insert(0, Tween.Position(target, Axis.Z, endValue.Z, duration, Ease.Linear));
        return jump;

        float GroundAt(int hop) => float.Lerp(start.Y, endValue.Y, (float)hop / numJumps);
    }
}
