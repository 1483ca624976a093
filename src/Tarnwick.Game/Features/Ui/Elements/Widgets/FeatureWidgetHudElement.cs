namespace Tarnwick.Game;

/// <summary>A widget that shows before its feature has opened, and until then names the level to reach.</summary>
public abstract class FeatureWidgetHudElement : HudElement
{
    protected readonly Services Services = null!;

    protected void ShowOpeningLevel(LocalizedUiTextLabel label, int level) =>
        label.ForcedLocalize(Services.Localization.TryLocalize(LocalizationKeys.LevelNumber, $"{level}").Text, isText: true);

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
