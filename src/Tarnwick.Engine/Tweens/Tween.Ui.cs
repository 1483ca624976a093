/*
 * Makes tweens for the colour, opacity, fill and place of interface parts. Each hands a getter and
 * a setter to the To overload of its value type, and so reads its start when it begins. The part
 * itself is the target, so StopAll on that part ends them.
 */
namespace Tarnwick.Engine;

public readonly partial struct Tween
{
    public static Tween Color(Graphic target, Color end, float duration, Easing ease = default, float delay = 0) =>
        To(target, () => target.Color, value => target.Color = value, end, duration, ease, delay);

    public static Tween Alpha(Graphic target, float end, float duration, Easing ease = default, float delay = 0) =>
        To(target, () => target.Alpha, value => target.Alpha = value, end, duration, ease, delay);

    public static Tween Alpha(UiGroup target, float end, float duration, Easing ease = default, float delay = 0) =>
        To(target, () => target.Alpha, value => target.Alpha = value, end, duration, ease, delay);

    public static Tween Fill(Image target, float end, float duration, Easing ease = default, float delay = 0) =>
        To(target, () => target.FillAmount, value => target.FillAmount = value, end, duration, ease, delay);

    public static Tween AnchoredPosition(UiRect target, Vector2 end, float duration, Easing ease = default, float delay = 0) =>
        To(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, end, duration, ease, delay);

    /// <summary>
    /// OnAxis works on three elements, so the point is widened for it and cut back to X and Y on
    /// each write. A change to Z is dropped, so only the first two axes move anything.
    /// </summary>
    public static Tween AnchoredPosition(UiRect target, Axis axis, float end, float duration, Easing ease = default, float delay = 0) =>
        OnAxis(target, () => target.AnchoredPosition.WithZ(), point => target.AnchoredPosition = point.XY,
            axis, end, duration, ease, delay);
}
