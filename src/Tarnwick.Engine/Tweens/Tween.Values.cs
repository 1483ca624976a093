/*
 * Turns a getter, a setter and an end value into a running tween. Each To overload picks the
 * interpolation for its type, wraps it all in a ValueNode and gives that to the current engine's
 * scheduler, which returns the handle. Value is To with a fixed start in place of a property. An
 * ease left out is OutQuad, the enumeration's zero value.
 */
namespace Tarnwick.Engine;

public readonly partial struct Tween
{
    /// <summary>Hands every value on the way to <paramref name="set"/>.</summary>
    public static Tween Value(
        float start, float end, float duration, Action<float> set, Easing ease = default, float delay = 0, object? target = null) =>
        To(target, () => start, set, end, duration, ease, delay);

    /// <summary>
    /// The target is only an owner here and nothing is read from it; left null, StopAll cannot find
    /// the tween.
    /// </summary>
    public static Tween Value(
        Vector3 start, Vector3 end, float duration, Action<Vector3> set, Easing ease = default, float delay = 0, object? target = null) =>
        To(target, () => start, set, end, duration, ease, delay);

    /// <summary>Any property; its start value is read when the tween begins.</summary>
    public static Tween To(
        object? target, Func<float> get, Action<float> set, float end, float duration, Easing ease = default, float delay = 0) =>
        Scheduler.Add(new ValueNode<float>(target, get, set, float.Lerp, end, duration, ease, delay));

    /// <summary>
    /// From needs a Vector2 here; a single number throws.
    /// </summary>
    public static Tween To(
        object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration, Easing ease = default, float delay = 0) =>
        Scheduler.Add(new ValueNode<Vector2>(target, get, set, Vector2.Lerp, end, duration, ease, delay));

    /// <summary>
    /// From also takes a single number here: From(2) starts at (2, 2, 2).
    /// </summary>
    public static Tween To(
        object? target, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration, Easing ease = default, float delay = 0) =>
        Scheduler.Add(new ValueNode<Vector3>(target, get, set, Vector3.Lerp, end, duration, ease, delay));

    /// <summary>
    /// Color is qualified because inside Tween the bare name means the Color method.
    /// </summary>
    public static Tween To(
        object? target, Func<Color> get, Action<Color> set, Color end, float duration, Easing ease = default, float delay = 0) =>
        Scheduler.Add(new ValueNode<Color>(target, get, set, Engine.Color.Lerp, end, duration, ease, delay));

    /// <summary>Takes the shortest way round.</summary>
    public static Tween To(
        object? target, Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration,
        Easing ease = default, float delay = 0) =>
        Scheduler.Add(new ValueNode<Quaternion>(target, get, set, Quaternion.Slerp, end, duration, ease, delay));
}
