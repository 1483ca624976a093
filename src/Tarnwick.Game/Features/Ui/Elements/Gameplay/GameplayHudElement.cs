/*
 * Places a plain rounded shape in the bottom panel, fading in and out above the banner; the
 * element adds no behaviour beyond its type, by which the HUD knows it.
 */
namespace Tarnwick.Game;

/// <summary>A decorative frame behind the deal and the boosters.</summary>
public sealed class GameplayHudElement : HudElement
{
    public override HudElementType HudElementType => HudElementType.GameplayHud;
}

internal static class GameplayFrameTemplate
{
    public static SceneObject Build(HudLayout layout) =>
        Ui.Node(new Shape { CornerRadius = 56, Fill = Palette.Trough }).Named("GameplayFrame")
            .Placed(layout.SingleLevelBottomPanel)
            .With(new GameplayHudElement())
            .Fading()
            .AboveBanner();
}
