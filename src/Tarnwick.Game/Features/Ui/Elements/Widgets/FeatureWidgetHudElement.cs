namespace Tarnwick.Game;

/// <summary>A widget that shows before its feature has opened, and until then names the level to reach.</summary>
public abstract class FeatureWidgetHudElement : HudElement
{
    protected readonly Services Services = null!;

    // A word of its own rather than the slot lid's, so that a language may shorten it where the caption must stay within its tile
    // beside the next one, and still write it whole on the lids, which have room.
    protected void ShowOpeningLevel(LocalizedUiTextLabel label, int level) =>
        label.ForcedLocalize($"{Services.Localization.TryLocalize("game_feature_widget_level").Text} {level}", isText: true);

    protected void Open(UiScreenType screenType)
    {
        Services.Ui.ShowScreen(screenType);
        SoundHelper.PlayUiSound(World, SoundId.UiButtonClick);
    }

    protected void Refuse(string unlockLevel)
    {
        World.NewEntityWith(new ShowNotificationHintRequest("game_unlocks_on_level", unlockLevel));
        SoundHelper.PlayUiSound(World, SoundId.UiButtonBlock);
    }
}
