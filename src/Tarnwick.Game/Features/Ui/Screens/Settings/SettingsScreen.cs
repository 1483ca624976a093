/*
 * Connects the settings controls to the sound, music, vibration, language, purchase and consent
 * services each time the screen shows. Show first sets the toggles and handlers, then decides from
 * the game mode, the consent and the saved lives which buttons can be seen. The handlers that lead
 * out of the level close this screen before they open another or post a request to the ECS world.
 */
namespace Tarnwick.Game;

/// <summary>Sound, language, the publisher's pages, and the ways out of a level. Its toggles mute: one that is on means off.</summary>
public sealed class SettingsScreen : PausingScreen
{
    /// <summary>
    /// Fetched while the object is constructed, so the services and the save data must be available
    /// through Shared before the screen is built.
    /// </summary>
    private readonly Services services = Shared<Services>.Get();
    private readonly SaveData saveData = Shared<SaveData>.Get();

    public required Button CloseButton { get; init; }
    public required Button PreviousLanguageButton { get; init; }
    public required Button NextLanguageButton { get; init; }

    /// <summary>Names the language of the next start, so that an arrow is seen to work although the texts change only then.</summary>
    public required LocalizedUiTextLabel LanguageLabel { get; init; }
    public required Button RetryButton { get; init; }
    public required Button LeaveSingleLevelButton { get; init; }
    public required Button SupportButton { get; init; }
    public required Button RestoreButton { get; init; }
    public required Button WithdrawConsentButton { get; init; }
    public required Toggle SoundsToggle { get; init; }
    public required Toggle MusicToggle { get; init; }
    public required Toggle VibrationToggle { get; init; }

    /// <summary>Marks the life that a retry costs.</summary>
    public required SceneObject HeartRoot { get; init; }

    public override UiScreenType ScreenType => UiScreenType.Settings;

    /// <summary>
    /// Only the presence of an end time counts, not the clock, so the field has to be null when no
    /// endless lives are running.
    /// </summary>
    private bool AreLivesInfinite => saveData.InfiniteLivesEndTimeUtc is not null;

    /// <summary>
    /// From level 2 on, being outside the main menu is enough; on level 1 the Deal sequence must
    /// have been completed as well.
    /// </summary>
    private bool HasLevelToRetry => RuntimeData.GameplayState != GameplayState.MainMenu
        && (saveData.PlayerLevel > 1 || Shared<NarrativeProgress>.Get().CompletedSequencesIds.Contains(SequenceId.Deal));

    public override float Show(bool isForceShown)
    {
        Bind(SoundsToggle, services.Sound.IsSoundsOn, services.Sound.TurnOn, services.Sound.TurnOff);
        Bind(MusicToggle, services.Music.IsMusicOn, services.Music.TurnOn, services.Music.TurnOff);
        Bind(VibrationToggle, services.Vibration.IsVibrationOn, services.Vibration.TurnOn, services.Vibration.TurnOff);
        ListenWithClick(CloseButton, Close);
        ListenWithClick(PreviousLanguageButton, () => StepLanguage(services.Localization.SwitchToPreviousLanguage));
        ListenWithClick(NextLanguageButton, () => StepLanguage(services.Localization.SwitchToNextLanguage));
        ShowLanguage();
        ListenWithClick(RestoreButton, () => services.Purchase.RestoreProducts(isManual: true));
        ListenWithClick(SupportButton, () => Murrel.Pages.OpenSupport(""));
        ListenWithClick(WithdrawConsentButton, WithdrawConsent);
        ListenWithClick(RetryButton, Retry);
        ListenWithClick(LeaveSingleLevelButton, LeaveSingleLevel);

        var isSingleLevel = RuntimeData.GameMode == GameMode.SingleLevelGameplay;
        // The pattern also fails when Consent is null, which hides the button.
        WithdrawConsentButton.Object.SetActive(Murrel.Consent is { AppliesToPlayer: true, IsGiven: true });
        HeartRoot.SetActive(!AreLivesInfinite);
        LeaveSingleLevelButton.Object.SetActive(isSingleLevel);
        // Retry and leave exclude each other: a single level offers only the way out.
        RetryButton.Object.SetActive(!isSingleLevel && HasLevelToRetry);
        return base.Show(isForceShown);
    }

    private void Bind(Toggle toggle, bool isFeatureOn, Action turnOn, Action turnOff)
    {
        // Inverted because the toggle mutes: sounds that are on show as a toggle that is off.
        // Setting it without the event keeps the opening of the screen from switching the feature
        // or playing a click.
        toggle.SetWithoutEvent(!isFeatureOn);
        toggle.Changed += OnChanged;
        // Without this, a second Show would add a second handler, and one flip would switch the
        // feature and click twice.
        UntilHidden(() => toggle.Changed -= OnChanged);

        void OnChanged(bool isMuted)
        {
            (isMuted ? turnOff : turnOn)();
            // Played after the switch, so the click already falls under the new setting.
            SoundHelper.PlayUiSound(SoundId.UiButtonClick);
        }
    }

    private void StepLanguage(Action step)
    {
        step();
        // The label reads the language that the step has just chosen, so it has to come second.
        ShowLanguage();
    }

    private void ShowLanguage() => LanguageLabel.ForcedLocalize(services.Localization.NextStartLanguageName, isText: true);

    private void WithdrawConsent()
    {
        Murrel.Consent.Revoke();
        // Asks again rather than assuming success: if the consent still stands after the call, the
        // button stays.
        WithdrawConsentButton.Object.SetActive(Murrel.Consent.IsGiven);
    }

    private void Retry()
    {
        // With no lives and no end time the player is sent to LivesScreen, force shown; with an
        // end time, zero lives still lead to RestartConfirm. The restart itself does not happen
        // here.
        var canPlay = AreLivesInfinite || RuntimeData.Resources[ResourceType.Lives] > 0;
        Close();
        UiService.ShowScreen(canPlay ? UiScreenType.RestartConfirm : UiScreenType.LivesScreen, isForceShown: !canPlay);
    }

    private void LeaveSingleLevel()
    {
        Close();
        // The change of mode is only requested here, as a new entity for the ECS world to act on.
        Shared<EcsWorld>.Get().NewEntityWith<GoToMainGameplayModeRequest>();
    }
}
