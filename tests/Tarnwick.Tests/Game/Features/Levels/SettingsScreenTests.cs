/*
 * Drives the settings screen and the screens reached from it or like it: retrying a level,
 * choosing a language, withdrawing consent and buying the removal of ads. InSettings opens the
 * screen through its HUD button, and the tests then press the real buttons and wait for the next
 * screen or state. Choices that must last are read again after a restart, where the screen has to
 * be opened anew, since the old one belongs to the earlier game.
 */
using static Tarnwick.Game.NoMoreMoveScreen;

namespace Tarnwick.Tests;

public sealed class SettingsScreenTests
{
    [Fact]
    public void It_pauses_the_game_and_a_muted_switch_stays_muted()
    {
        using var game = InSettings(out var screen);
        Assert.Equal(GameplayState.Pause, game.Runtime.GameplayState);
        game.Press(screen.MusicToggle).Press(screen.CloseButton).WaitForNoScreen();
        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);

        using var again = game.Restart();
        screen = again.OpenScreen<SettingsScreen>(UiScreenType.Settings);
        // IsOn means muted here: the music toggle reads true while the service below reports the
        // music as off.
        Assert.Equal((false, true, false), (screen.SoundsToggle.IsOn, screen.MusicToggle.IsOn, screen.VibrationToggle.IsOn));
        Assert.Equal((true, false), (again.Services.Sound.IsSoundsOn, again.Services.Music.IsMusicOn));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_retry_is_confirmed_costs_one_life_and_offers_no_revive(int streak)
    {
        using var game = InSettings(out var settings);
        var confirm = game.Press(settings.RetryButton).WaitForScreen<RestartConfirmScreen>();
        // The streak is set after the confirmation has opened, so it's the press of the button
        // that has to read it. With a streak of 2 a second module asks about the items to be lost,
        // and the restart is not forced until that is confirmed as well.
        game.Save.WinSteakLevel = streak;
        game.Press(confirm.RestartConfirmModule.RestartButton);
        Assert.Equal(streak == 0, game.Runtime.Gameplay.ForceRestartLevel);
        if (streak > 0)
            game.Press(confirm.LoseItemsModule.RestartButton);

        var fail = game.WaitForScreen<NoMoreMoveScreen>();
        // The fail screen opens straight on its restart module, which is how a retry skips the
        // offer to revive.
        Assert.Equal(ModuleState.Restart, fail.CurrentState);
        game.Press(fail.RestartModule.RestartButton).WaitForMode();
        Assert.Equal((4, GameplayState.Gameplay), (game.LivesHeld, game.Runtime.GameplayState));
    }

    [Fact]
    public void Backing_out_of_a_retry_changes_nothing_and_without_lives_it_leads_to_the_refill()
    {
        using var game = InSettings(out var settings);
        var confirm = game.Press(settings.RetryButton).WaitForScreen<RestartConfirmScreen>();
        game.Press(confirm.RestartConfirmModule.CloseButton).WaitForNoScreen();
        Assert.Equal((5, GameplayState.Gameplay), (game.LivesHeld, game.Runtime.GameplayState));

        // With no lives left the retry button goes to the lives screen in place of the
        // confirmation.
        game.Runtime.Resources.SetResourceValue(ResourceType.Lives, 0);
        game.Press(game.OpenScreen<SettingsScreen>(UiScreenType.Settings).RetryButton).WaitForScreen<LivesScreen>();
    }

    [Theory]
    [InlineData(4, GameplayState.LevelUp, UiScreenType.LevelUp)]
    [InlineData(14, GameplayState.LevelCompleted, UiScreenType.Win)]
    public void Asked_for_just_as_the_level_ends_it_gives_way_to_the_result(int highestNumber, GameplayState outcome, UiScreenType result)
    {
        using var game = TestGame.OneMoveFromNextNumber(highestNumber).Move(0, 1);
        game.WaitUntil(() => game.Runtime.GameplayState == outcome);
        // The outcome is already decided but its screen isn't up yet, so the settings request
        // falls into the gap between them. Neither may keep the other from opening or leave the
        // game paused afterwards.
        game.Screens.ShowScreen(UiScreenType.Settings);

        // The two results are closed in different ways: the level-up by its button, the win by
        // collecting its rewards.
        if (game.WaitForScreen(result) is LevelUpScreen levelUp)
            game.Press(levelUp.NextButton);
        else
            game.CollectRewards();
        game.WaitForNoScreen();
        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);
    }

    [Fact]
    public void The_language_arrows_name_the_language_of_the_next_start_while_the_texts_wait_for_it()
    {
        using var game = InSettings(out var screen);
        Assert.Equal("English", screen.LanguageLabel.Label.Text);

        game.Press(screen.NextLanguageButton);
        // The label changes at once, while lookups keep returning English texts until the restart.
        Assert.Equal(("Русский", "Settings"), (screen.LanguageLabel.Label.Text, game.Services.Localization.TryLocalize("settings_title").Text));
        // The first press goes back from Russian to English, and the second from English to
        // Vietnamese.
        game.Press(screen.PreviousLanguageButton).Press(screen.PreviousLanguageButton);
        Assert.Equal("Tiếng Việt", screen.LanguageLabel.Label.Text);

        using var again = game.Restart();
        screen = again.OpenScreen<SettingsScreen>(UiScreenType.Settings);
        Assert.Equal(("Tiếng Việt", "Cài đặt"), (screen.LanguageLabel.Label.Text, again.Services.Localization.TryLocalize("settings_title").Text));
    }

    [Fact]
    public void Withdrawn_consent_takes_its_button_away()
    {
        using var game = InSettings(out var screen);
        game.Press(screen.WithdrawConsentButton).DismissNotice();
        // The button must vanish on the screen that is still open, without opening it again.
        Assert.False(screen.WithdrawConsentButton.Object.IsActive);
    }

    [Fact]
    public void No_ads_pauses_the_game_survives_a_cancel_and_is_kept_once_bought()
    {
        using var game = TestGame.OnBoard("3x3");
        var screen = game.OpenScreen<NoAdsScreen>(UiScreenType.NoAds);
        // Cancelling leaves the screen open and the game paused, so the same button can be pressed
        // for the second try.
        game.Press(screen.BuyButton.Button).CancelPurchase();
        Assert.Equal((GameplayState.Pause, false), (game.Runtime.GameplayState, game.Services.Ads.IsAdsRemoved));

        game.Press(screen.BuyButton.Button).ConfirmPurchase();
        game.CollectRewards();
        game.WaitForNoScreen();
        Assert.Equal(GameplayState.Gameplay, game.Runtime.GameplayState);

        using var again = game.KillAndRestart();
        Assert.True(again.Services.Ads.IsAdsRemoved);
    }

    /// <summary>
    /// The caller owns the returned game and disposes of it with its using declaration.
    /// </summary>
    private static TestGame InSettings(out SettingsScreen screen)
    {
        var game = TestGame.OnBoard(new TestGameOptions { RemoteConfig = TestGame.WithoutMenu }, "3x3");
        screen = game.Press(game.Hud<SettingsHudElement>().Button).WaitForScreen<SettingsScreen>();
        return game;
    }
}
