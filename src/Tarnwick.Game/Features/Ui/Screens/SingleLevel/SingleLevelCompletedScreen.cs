/*
 * Shows the result of a won calendar level and leads back to the main gameplay mode. Show picks a
 * random headline, starts its animation after a short delay and fills in the level's name for the
 * current date. A press on the button only creates a request entity; this class does not close the
 * screen itself.
 */
namespace Tarnwick.Game;

/// <summary>Celebrates a won day. It stays until the mode is left.</summary>
public sealed class SingleLevelCompletedScreen : UiScreenWithAnimation
{
    private const float HeadlineDelay = 0.1f;

    public override UiScreenType ScreenType => UiScreenType.SingleLevelCompleted;

    public required HeaderTextEffectHandler HeaderTextEffectHandler { get; init; }
    public required LocalizedUiTextLabel LocalizedLevelCompletedLabel { get; init; }
    public required Button ContinueButton { get; init; }

    public override float Show(bool isForceShown)
    {
        var duration = base.Show(isForceShown);
        ListenWithClick(ContinueButton, Continue);
        ContinueButton.IsInteractable = true;

        // The text is replaced before the effect is refreshed, so the delayed animation runs on
        // the headline picked here.
        HeaderTextEffectHandler.LocalizedHeaderLabel.ForcedLocalize(LocalizationKeys.CalendarCompleteTitles.GetRandomElement());
        HeaderTextEffectHandler.RefreshEffect();
        Tween.Delay(HeadlineDelay, HeaderTextEffectHandler.StartHeaderTextAnimation, this);

        var (services, date) = (Shared<Services>.Get(), Shared<RuntimeData>.Get().Gameplay.SingleLevel.CurrentDate);
        var name = services.CalendarLevels.GetLevelName(date.Day, date.Month);
        // Already translated, with the level name filled in, so isText marks it as finished text
        // and not a key.
        LocalizedLevelCompletedLabel.ForcedLocalize(
            services.Localization.TryLocalize(LocalizationKeys.CalendarLevelCompleted, name).Text, isText: true);
        return duration;
    }

    public override void Shutdown() => ContinueButton.IsInteractable = false;

    private void Continue()
    {
        // Switched off at once, so a double press cannot create two requests.
        ContinueButton.IsInteractable = false;
        Shared<EcsWorld>.Get().NewEntityWith(new GoToMainGameplayModeRequest());
    }
}
