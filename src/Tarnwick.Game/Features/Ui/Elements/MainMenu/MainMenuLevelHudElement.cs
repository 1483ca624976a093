/*
 * Writes the saved player level on its label at each Show; nothing here refreshes the number while
 * the element stays visible.
 */
namespace Tarnwick.Game;

/// <summary>The player's level on a star.</summary>
public sealed class MainMenuLevelHudElement : HudElement
{
    private readonly SaveData saveData = null!;

    public override HudElementType HudElementType => HudElementType.MainMenuLevel;

    public required Label LevelNumberLabel { get; init; }

    public override void Show()
    {
        base.Show();
        LevelNumberLabel.SetNumber(saveData.PlayerLevel);
    }
}
