/*
 * Makes tweens that move, scale, turn or shake a Transform. Most pass a getter, a setter and an
 * end value to To, which reads the start only when the tween begins, so a step in a sequence goes
 * on from where the one before it left the transform. OnAxis narrows that to one element of a
 * vector, while the Euler and shake tweens go through Value and write from a callback. The
 * transform is also passed as the tween's target, by which StopAll finds it.
 */
namespace Tarnwick.Engine;

public readonly partial struct Tween
{
    public static Tween Position(Transform target, Vector3 end, float duration, Easing ease = default, float delay = 0) =>
        To(target, () => target.Position, value => target.Position = value, end, duration, ease, delay);

    public static Tween Position(Transform target, Axis axis, float end, float duration, Easing ease = default, float delay = 0) =>
        OnAxis(target, () => target.Position, value => target.Position = value, axis, end, duration, ease, delay);

    public static Tween LocalPosition(Transform target, Vector3 end, float duration, Easing ease = default, float delay = 0) =>
        To(target, () => target.LocalPosition, value => target.LocalPosition = value, end, duration, ease, delay);

    /// <summary>
    /// Tweens on different axes can run together, whereas the whole-vector overload writes all
    /// three elements at each step.
    /// </summary>
    public static Tween LocalPosition(Transform target, Axis axis, float end, float duration, Easing ease = default, float delay = 0) =>
        OnAxis(target, () => target.LocalPosition, value => target.LocalPosition = value, axis, end, duration, ease, delay);

    public static Tween Scale(Transform target, Vector3 end, float duration, Easing ease = default, float delay = 0) =>
        To(target, () => target.LocalScale, value => target.LocalScale = value, end, duration, ease, delay);

    /// <summary>
    /// The start is still the full vector, so an uneven scale evens out on the way: from (1, 2, 1)
    /// to 3, half the progress gives (2, 2.5, 2).
    /// </summary>
    public static Tween Scale(Transform target, float end, float duration, Easing ease = default, float delay = 0) =>
        Scale(target, new Vector3(end), duration, ease, delay);

    public static Tween Scale(Transform target, Axis axis, float end, float duration, Easing ease = default, float delay = 0) =>
        OnAxis(target, () => target.LocalScale, value => target.LocalScale = value, axis, end, duration, ease, delay);

    /// <summary>
    /// Interpolates between two orientations by the shortest way, so a full turn ends where it
    /// starts and shows no motion; EulerAngles can show one.
    /// </summary>
    public static Tween Rotation(Transform target, Quaternion end, float duration, Easing ease = default, float delay = 0) =>
        To(target, () => target.Rotation, value => target.Rotation = value, end, duration, ease, delay);

    public static Tween LocalRotation(Transform target, Quaternion end, float duration, Easing ease = default, float delay = 0) =>
        To(target, () => target.LocalRotation, value => target.LocalRotation = value, end, duration, ease, delay);

    /// <summary>Runs through the angles as numbers, so it can turn the long way or several times.</summary>
    public static Tween EulerAngles(Transform target, Vector3 start, Vector3 end, float duration, Easing ease = default, float delay = 0) =>
        Value(start, end, duration, value => target.EulerAngles = value, ease, delay, target);

    /// <inheritdoc cref="EulerAngles"/>
    public static Tween LocalEulerAngles(
        Transform target, Vector3 start, Vector3 end, float duration, Easing ease = default, float delay = 0) =>
        Value(start, end, duration, value => target.LocalEulerAngles = value, ease, delay, target);

    /// <summary>Trembles round the local position, ever less, and ends on it.</summary>
    public static Tween ShakePosition(Transform target, Vector3 strength, float duration, float frequency = 10, float delay = 0) =>
        Shake(target, () => target.LocalPosition, value => target.LocalPosition = value, strength, duration, frequency, delay);

    /// <inheritdoc cref="ShakePosition"/>
    public static Tween ShakeRotation(Transform target, Vector3 degrees, float duration, float frequency = 10, float delay = 0) =>
        Shake(target, () => target.LocalEulerAngles, value => target.LocalEulerAngles = value, degrees, duration, frequency, delay);

    /// <summary>
    /// Reads the whole vector again at every write and replaces one element, so changes made
    /// meanwhile to the other two survive. A vector kept from the start would undo them.
    /// </summary>
    private static Tween OnAxis(
        Transform target, Func<Vector3> get, Action<Vector3> set, Axis axis, float end, float duration, Easing ease, float delay) =>
        To(target, () => get()[(int)axis], value => set(get().WithElement((int)axis, value)), end, duration, ease, delay);

    /// <summary>
    /// Adds to the rest value a sine swing per axis, scaled by 1 - t, so the offset is zero at both
    /// ends. X makes frequency / 2 full swings a second: with duration 1 and frequency 10, t = 0.05
    /// gives a phase of half pi, and X stands 0.95 of its strength away.
    /// </summary>
    private static Tween Shake(
        Transform target, Func<Vector3> get, Action<Vector3> set, Vector3 strength, float duration, float frequency, float delay)
    {
        // Shared by all calls of Tremble for this one tween.
        Vector3? rest = null;
        // Linear, so that t follows time evenly and the swings keep their rate; another ease would
        // stretch and squeeze them.
        return Value(0, 1, duration, Tremble, Ease.Linear, delay, target);

        // The axes swing at unrelated rates, which looks random without drawing from the game's generator.
        void Tremble(float t)
        {
            // Read at the first call, not when the tween is made, so a delayed shake takes the
            // value of that moment. Later calls must not read it again, as the property then holds
            // a displaced value and the shake would drift.
            rest ??= get();
            var phase = t * duration * frequency * MathF.PI;
            set(rest.Value + strength * (1 - t) * new Vector3(MathF.Sin(phase), MathF.Sin(phase * 1.31f), MathF.Sin(phase * 0.83f)));
        }
    }
}
