namespace Tarnwick.Game;

/// <summary>A line of the tutorial on a plate. It takes no taps.</summary>
public sealed class TutorialHintHudElement : HudElement
{
    public const float DefaultHeight = 120;

    public override HudElementType HudElementType => HudElementType.TutorialHint;
    public required UiRect BackImage { get; init; }
    public required LocalizedUiTextLabel LocalizedLabel { get; init; }

    /// <param name="text">A localization key.</param>
    /// <param name="offset">How far above the middle of the screen the plate stands.</param>
    public void SetText(string text, float offset)
    {
        BackImage.LocalPosition = new Vector3(0, offset, 0);
        LocalizedLabel.ForcedLocalize(text);
        BackImage.Height = MathF.Max(LocalizedLabel.Label.PreferredHeight, DefaultHeight);
    }
}
