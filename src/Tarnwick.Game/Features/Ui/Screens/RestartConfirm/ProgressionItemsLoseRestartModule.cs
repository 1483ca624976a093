/*
 * Runs the restart warning about the win streak: Show lists the items at stake, picks a text by
 * their number and clears the list again when the page is hidden.
 */
namespace Tarnwick.Game;

/// <summary>Says that a restart ends the win streak, and what goes with it.</summary>
public sealed class ProgressionItemsLoseRestartModule : RestartConfirmModule
{
    public required SceneObject LossItemsParent { get; init; }
    public required LocalizedUiTextLabel LocalizedLossItemsLabel { get; init; }

    public override void Show()
    {
        base.Show();
        var color = Shared<UiData>.Get().ProgressionsItems.ItemNameColorAsText;
        // ListUnder fills the row and returns a count. None gives an empty text, one speaks of the
        // streak alone, and two or more speak of the reward too.
        var text = LossProgressionItem.ListUnder(LossItemsParent) switch
        {
            0 => "",
            1 => Shared<LocalizationService>.Get().TryLocalize(LocalizationKeys.LoseWinStreak, color).Text,
            _ => Shared<LocalizationService>.Get().TryLocalize(LocalizationKeys.LoseWinStreakAndReward, color).Text,
        };
        LocalizedLossItemsLabel.ForcedLocalize(text, isText: true);
        UntilHidden(LossItemsParent.DestroyChildren);
    }
}
