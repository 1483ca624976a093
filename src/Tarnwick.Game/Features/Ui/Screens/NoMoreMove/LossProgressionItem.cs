namespace Tarnwick.Game;

/// <summary>One thing that the player loses by giving up.</summary>
public sealed class LossProgressionItem : SceneComponent
{
    public required Image ItemIconImage { get; init; }
    public required Label DetailLabel { get; init; }

    /// <summary>Adds the win streak, if there is one, and its gold, if it has any.</summary>
    /// <returns>How many items that made.</returns>
    public static int ListUnder(SceneObject parent)
    {
        var level = Shared<SaveData>.Get().WinSteakLevel;
        if (level <= 0)
            return 0;

        parent.Holding(Build(ProgressionItemType.WinStreak, $"{level}/{Shared<GameplayData>.Get().WinStreak.Rewards.Length}"));
        var gold = Shared<RuntimeData>.Get().Resources[ResourceType.WinStreakGold];
        if (gold <= 0)
            return 1;

        parent.Holding(Build(ProgressionItemType.WinStreakSoftResources, $"x{Amounts.Text(gold)}"));
        return 2;
    }

    private static SceneObject Build(ProgressionItemType type, string detail) =>
        Kit.Well(
                Kit.Icon(Shared<UiData>.Get().ProgressionsItems[type].Icon, 170, out var icon).Shifted(0, 32),
                Kit.Label(TextStyle.On(Tone.Bonus, 58), out var label, detail).Wide(230).Shifted(0, -86))
            .Sized(260, 270)
            .With(new LossProgressionItem { ItemIconImage = icon, DetailLabel = label });
}
