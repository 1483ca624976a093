namespace Tarnwick.Game;

/// <summary>One reward on a reward screen. It outlives the screen, to fly to its counter.</summary>
public sealed class RewardItemView : SceneComponent
{
    public required Image Image { get; init; }
    public required LocalizedUiTextLabel LocalizedLabel { get; init; }

    public void SetText(string text) => LocalizedLabel.ForcedLocalize(text, isText: true);

    public void HideLabel() => LocalizedLabel.Object.SetActive(false);
}
