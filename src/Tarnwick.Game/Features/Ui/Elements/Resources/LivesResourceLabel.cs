/*
 * Shows the lives count, or a fixed sign while endless lives last, beside a timer text. Run
 * refreshes both on each call, but the timer is rewritten only when what it would show has
 * changed. The freeze inherited from BaseResourceLabel stops the count and the timer alike.
 */
namespace Tarnwick.Game;

/// <summary>The player's lives, with the time until the next one or until endless lives run out.</summary>
public sealed class LivesResourceLabel() : BaseResourceLabel(HudElementType.LivesLabel, ResourceType.Lives)
{
    private const string InfiniteLivesText = "<size=30><sprite=60>";

    private readonly GameplayData gameplayData = null!;
    private readonly Services services = null!;

    /// <summary>
    /// Starts with a null language, so the first comparison with a real language code differs and
    /// the label gets drawn.
    /// </summary>
    private (bool IsInfinite, long? Seconds, string Language) shownTimer;

    public required LocalizedUiTextLabel LocalizedTimerLabel { get; init; }
    public required SceneObject PlusIcon { get; init; }
    public required Button GoToLivesScreenButton { get; init; }

    public override void Show()
    {
        base.Show();
        Listen(GoToLivesScreenButton, OpenLivesScreen);
    }

    /// <summary>
    /// The base's check for a changed amount is left out, because the time moves on while the lives
    /// stand still.
    /// </summary>
    public override void Run() => CustomUpdateView();

    public override void CustomUpdateView()
    {
        if (!IsAutoUpdate || !IsInited)
            return;

        var infiniteFor = RuntimeData.Gameplay.TimeToEndInfinityLives;
        if (infiniteFor is null)
            base.CustomUpdateView();
        else
            UpdateText(InfiniteLivesText);
        UpdateTimerLabel(infiniteFor is not null, infiniteFor ?? RuntimeData.Gameplay.TimeUntilNextLife);
    }

    private void UpdateTimerLabel(bool isInfinite, TimeSpan? timeLeft)
    {
        // Seconds are cut to whole numbers: 61.9 and 61.2 both give 61, so the text is built once
        // a second. The language is part of the key so that a switch redraws at once.
        var timer = (isInfinite, (long?)timeLeft?.TotalSeconds, services.Localization.CurrentLanguageCode);
        if (timer == shownTimer)
            return;

        shownTimer = timer;
        var text = timeLeft switch
        {
            null => services.Localization.TryLocalize(LocalizationKeys.MaxLives).Text,
            { } left when isInfinite => services.Localization.TryLocalizeFullTime(left).Text,
            { } left => services.Localization.Conventions.Clock(left.Minutes, left.Seconds),
        };
        LocalizedTimerLabel.ForcedLocalize(text, isText: true);
        // The plus shows only while a next life is being waited for, not with full or endless
        // lives.
        PlusIcon.SetActive(!isInfinite && timeLeft is not null);
    }

    private void OpenLivesScreen()
    {
        if (RuntimeData.GameplayState is not (GameplayState.Gameplay or GameplayState.MainMenu) || Currency >= gameplayData.MaxLivesCount)
            return;

        SoundHelper.PlayUiSound(World, SoundId.UiButtonClick);
        services.Ui.ShowScreen(UiScreenType.LivesScreen);
    }
}
