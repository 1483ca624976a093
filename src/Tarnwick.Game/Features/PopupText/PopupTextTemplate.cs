/*
 * Builds the object for a popup text: one label, fixed in size and width, is made first, then
 * handed to PopupText with its localized partner, and a lifetime ends it.
 */
namespace Tarnwick.Game;

/// <summary>A floating text that no coin can hide.</summary>
internal static class PopupTextTemplate
{
    public static SceneObject Build() => new SceneObject("PopupText")
        .With(new WorldText(size: 0.8f) { MaxWidth = 6.5f, IsAlwaysOnTop = true }, out var label)
        .With(new LocalizedWorldTextLabel(), out var localizedLabel)
        .Providing(new TransformableProvider())
        .Providing(new PopupText { TextLabel = label, LocalizedTextLabel = localizedLabel })
        .Providing<SequenceOwner>()
        .Providing(Lifetime.DestroyAfter(1));
}
