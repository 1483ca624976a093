namespace Tarnwick.Game;

/// <summary>One number in the tools panel's list of coins.</summary>
public sealed class ToolCoinButton : SceneComponent
{
    public required Image Icon { get; init; }
    public required Label TierLabel { get; init; }

    public void Init(Sprite icon, int tier)
    {
        Icon.Sprite = icon;
        TierLabel.SetNumber(tier);
    }
}
