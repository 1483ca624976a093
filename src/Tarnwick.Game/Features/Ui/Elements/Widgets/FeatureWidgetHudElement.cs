namespace Tarnwick.Game;

/// <summary>A widget that shows before its feature has opened, and until then names the level to reach.</summary>
public abstract class FeatureWidgetHudElement : HudElement
{
    protected readonly Services Services = null!;

    // The slot lid's word, which a language may shorten, since the caption must stay within its tile beside the next one.
    protected void ShowOpeningLevel(LocalizedUiTextLabel label, int level) =>
        label.ForcedLocalize($"{Services.Localization.TryLocalize("game_slot_lid_level").Text} {level}", isText: true);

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
