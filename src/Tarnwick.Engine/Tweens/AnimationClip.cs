/*
 * Gathers the motion that an Animator plays: tracks, each tying a property's getter and setter to
 * a curve, and timed events. The other track methods all end in Track, and each adder returns the
 * clip, so a clip is built in one chain of calls. The clip holds no playing time; the Animator
 * keeps that, and at each pose hands every track's value to its setter in list order.
 */
namespace Tarnwick.Engine;

/// <summary>A named stretch of authored motion: properties as functions of time, and events.</summary>
public sealed class AnimationClip(string name, float length)
{
    public string Name => name;
    public float Length => length;
    public bool IsLooping { get; init; }

    /// <summary>
    /// A cross-fade stores one start value per track and finds it again by index, so tracks must be
    /// in place before the fade begins.
    /// </summary>
    internal List<(Func<float> Get, Action<float> Set, Func<float, float> ValueAt)> Tracks { get; } = [];
    internal List<(float Time, Action Action)> Events { get; } = [];

    /// <summary>Drives any number through (seconds, value) keys; <paramref name="get"/> is where a cross-fade starts.</summary>
    public AnimationClip Track(Func<float> get, Action<float> set, params (float Time, float Value)[] keys)
    {
        Tracks.Add((get, set, new Curve(keys).Evaluate));
        return this;
    }

    /// <summary>
    /// A fade starts from X alone, and every write sets all three axes to one number.
    /// </summary>
    public AnimationClip Scale(Transform target, params (float Time, float Value)[] keys) =>
        Track(() => target.LocalScale.X, value => target.LocalScale = new Vector3(value), keys);

    public AnimationClip Fade(UiGroup target, params (float Time, float Value)[] keys) =>
        Track(() => target.Alpha, value => target.Alpha = value, keys);

    public AnimationClip Fade(Graphic target, params (float Time, float Value)[] keys) =>
        Track(() => target.Alpha, value => target.Alpha = value, keys);

    /// <summary>
    /// Writes one element and keeps the others, so tracks on different axes of one transform add
    /// up.
    /// </summary>
    public AnimationClip LocalPosition(Transform target, Axis axis, params (float Time, float Value)[] keys) => Track(
        () => target.LocalPosition[(int)axis],
        value => target.LocalPosition = target.LocalPosition.WithElement((int)axis, value),
        keys);

    /// <summary>A turn about one local axis, in degrees.</summary>
    public AnimationClip Turn(Transform target, Axis axis, params (float Time, float Value)[] keys) => Track(
        () => Mathf.Repeat(target.LocalEulerAngles[(int)axis] + 180, 360) - 180,
        value => target.LocalEulerAngles = Vector3.Zero.WithElement((int)axis, value),
        keys);

    public AnimationClip Event(float time, Action action)
    {
        // Keeps the list sorted by time, which the Animator's single forward index relies on. With
        // events at 0.2 and 0.5, a new one at 0.5 goes last, after its equal; one at 0.1 finds no
        // match, -1, and goes to index 0.
        Events.Insert(Events.FindLastIndex(other => other.Time <= time) + 1, (time, action));
        return this;
    }
}
