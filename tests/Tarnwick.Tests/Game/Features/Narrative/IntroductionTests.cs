namespace Tarnwick.Tests;

public sealed class IntroductionTests
{
    [Theory]
    [InlineData(7, SequenceId.ShowRainbowCoinsFeature, UiScreenType.RainbowCoinsFeatureUnlocked)]
    [InlineData(10, SequenceId.ShowHiddenCoinsFeature, UiScreenType.HiddenCoinsFeatureUnlocked)]
    [InlineData(12, SequenceId.ShowTiedCoinsFeature, UiScreenType.TiedCoinsFeatureUnlocked)]
    [InlineData(16, SequenceId.ShowFrozenCoinsFeature, UiScreenType.FrozenCoinsFeatureUnlocked)]
    [InlineData(18, SequenceId.ShowBoxCoinsFeature, UiScreenType.BoxCoinsFeatureUnlocked)]
    [InlineData(21, SequenceId.ShowCurtainFeature, UiScreenType.CurtainFeatureUnlocked)]
    [InlineData(25, SequenceId.ShowCageKeyFeature, UiScreenType.CageFeatureUnlocked)]
    public void A_mechanic_is_introduced_once_at_its_level(int highestNumber, SequenceId sequence, UiScreenType type)
    {
        using var game = TestGame.OnBoard(Awaiting(sequence), $"{highestNumber}x2");
        game.Press(((BaseFeatureUnlockedScreen)game.WaitForScreen(type)).ClaimButton).Run(1);
        Assert.False(game.Screens.IsScreenActive(type));

        using var next = game.KillAndRestart();
        Assert.True(next.HasSeen(sequence));
    }

    [Theory]
    [InlineData("3x2", false, false)]
    [InlineData("3x2 rainbow:0x1", true, true)]
    [InlineData("9x2", true, true)]
    [InlineData("10x2", true, false)]
    public void A_mechanic_is_shown_when_it_is_met_but_not_when_it_is_old_news(string stack, bool isDone, bool isShown)
    {
        using var game = TestGame.OnBoard(Awaiting(SequenceId.ShowRainbowCoinsFeature), stack);
        game.Run(1.5f);
        Assert.Equal(
            (isDone, isShown),
            (game.HasSeen(SequenceId.ShowRainbowCoinsFeature), game.Screens.IsScreenActive(UiScreenType.RainbowCoinsFeatureUnlocked)));
    }

    [Theory]
    [InlineData(3, SequenceId.UnlockShuffleBooster, BoosterType.Shuffle)]
    [InlineData(4, SequenceId.UnlockHammerBooster, BoosterType.Hammer)]
    public void A_booster_is_presented_after_the_level_up_that_earns_it(int highestNumber, SequenceId sequence, BoosterType booster)
    {
        using var game = TestGame.OneMoveFromNextNumber(highestNumber, Awaiting(sequence));
        game.Move(0, 1).Press(game.WaitForScreen<LevelUpScreen>().NextButton);
        Assert.False(game.HasSeen(sequence));

        game.Press(game.WaitForScreen<BaseBoosterUnlockedScreen>().ClaimButton).WaitForNoScreen();
        Assert.Contains(booster, game.Save.OpenedBoosters);
    }

    private static TestGameOptions Awaiting(SequenceId sequence, string edition = TestGame.WithoutMenu) =>
        new() { PlaysTutorial = true, RemoteConfig = edition, Save = save => save.SkipTutorial(sequence) };
}
