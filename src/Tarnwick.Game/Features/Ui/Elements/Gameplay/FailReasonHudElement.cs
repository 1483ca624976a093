/*
 * Shows a tilted band with the reason for a lost level; the element holds the label, and the
 * template builds the band with its Show and Hide clips.
 */
namespace Tarnwick.Game;

/// <summary>The band across the board that says why a level was lost.</summary>
public sealed class FailReasonHudElement : HudElementWithAnimation
{
    public override HudElementType HudElementType => HudElementType.FailReason;

    /// <summary>The flow gives it the reason's key before it shows the band.</summary>
    public required LocalizedUiTextLabel LocalizedLabel { get; init; }
}

internal static class FailReasonTemplate
{
    /// <summary>
    /// Also the time of the last Show keys, so the scale and turn settle just as the clip ends.
    /// </summary>
    private const float ShowSeconds = 0.4f;
    private const float HideSeconds = 0.2f;

    /// <summary>
    /// The band shrinks from 1.7 to 0.94 by 0.2 seconds, then settles at 1, while its turn goes
    /// from 12 through 2 to 4. Hide leaves the turn alone.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Node("FailReason",
                Kit.Slab(Tone.Danger, out _,
                        Kit.Text(TextStyle.On(Tone.Danger, 112), null, out var label).Stretched(Insets.Symmetric(48, 10)))
                    .Sized(980, 230).As(out var band))
            .With(new UiGroup(), out var group)
            .With(new Animator(
                new AnimationClip("Show", ShowSeconds)
                    .Fade(group, (0, 0), (0.12f, 1))
                    .Scale(band.Rect, (0, 1.7f), (0.2f, 0.94f), (ShowSeconds, 1))
                    .Turn(band.Rect, Axis.Z, (0, 12), (0.2f, 2), (ShowSeconds, 4)),
                new AnimationClip("Hide", HideSeconds).Fade(group, (0, 1), (HideSeconds, 0)).Scale(band.Rect, (0, 1), (HideSeconds, 0.8f))))
            .With(new FailReasonHudElement { LocalizedLabel = label });
}
