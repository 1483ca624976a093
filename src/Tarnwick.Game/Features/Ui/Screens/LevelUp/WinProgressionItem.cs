/*
 * Builds a pill with an icon and a ready-made text, and keeps its image and label on the component
 * so that both can be reached later.
 */
namespace Tarnwick.Game;

/// <summary>An extra reward beside the level's own.</summary>
public sealed class WinProgressionItem : SceneComponent
{
    public required Image ItemIconImage { get; init; }
    public required Label DetailLabel { get; init; }

    public static SceneObject Build(Sprite icon, string detail)
    {
        var pill = Kit.AmountPill(icon, out var label, out var image);
        label.Text = detail;
        return pill.With(new WinProgressionItem { ItemIconImage = image, DetailLabel = label });
    }
}
