namespace Tarnwick.Game;

public static partial class Kit
{
    /// <summary>A rocking exclamation mark for the corner of something. It starts hidden.</summary>
    public static SceneObject Warning(out WarningPointer pointer, float size = 68) =>
        Ui.Node("Warning", Icon(Art.Alert, size).As(out var mark))
            .Sized(size)
            .With(new WarningPointer { AnimationTransform = mark.Transform }, out pointer)
            .Inactive();

    /// <summary>A rocking badge with a count. It starts hidden.</summary>
    public static SceneObject WarningCount(out WarningPointerWithCounter pointer, float size = 62) =>
        Ui.Node("Warning", Badge(out var count, size: size).As(out var mark))
            .Sized(size)
            .With(new WarningPointerWithCounter { AnimationTransform = mark.Transform, CounterLabel = count }, out pointer)
            .Inactive();

    /// <summary>
    /// Invites a tap anywhere, in one line. It brings its own ground, since it may lie over any part of the dimmed game, and that
    /// ground grows with the words, so that a long language reads at the size of a short one; only past the widest does it shrink.
    /// </summary>
    public static SceneObject TapInvitation(string? key, out LocalizedUiTextLabel label)
    {
        var line = Text(TextStyle.Light(52), key, out label).FitContentWide(0, 900);
        line.Get<Label>().Wraps = false;
        return Ui.Node(new Shape { CornerRadius = Shape.Pill, Fill = Palette.Outline, StrokeColor = Tone.Neutral.Face, StrokeWidth = 5 }, line)
            .AsRow().Padded(Insets.Symmetric(40, 4)).FitContentWide(560, 960).Tall(104).Pinned(Anchor.Bottom, 0, 400);
    }

    /// <summary>A golden headline whose letters pop in when its handler says so.</summary>
    public static SceneObject Headline(string? key, out HeaderTextEffectHandler header, float size = 110) =>
        Text(TextStyle.Golden(size), key, out var label)
            .With(new TextEffects(TextEffect.PopIn("headline")), out var effects)
            .With(new HeaderTextEffectHandler { HeaderTextEffect = effects, LocalizedHeaderLabel = label }, out header);
}
