namespace Tarnwick.Tests;

public sealed class AdNoticeTests
{
    [Fact]
    public void Free_cash_is_claimed_only_by_an_ad_that_is_watched_to_its_end()
    {
        using var game = TestGame.OnBoard("6x4");
        game.World.NewEntityWith(new FreeCash(150, 1), out var offer);
        var screen = game.OpenScreen<FreeCashScreen>(UiScreenType.FreeCash);
        Assert.Equal("<sprite=0> 150", screen.CostLabel.Text);

        game.Press(screen.GetButton).SkipAd();
        game.Run(1);
        Assert.False(offer.HasComponent<ApplyEvent>());

        game.Press(screen.GetButton).WatchAd();
        game.WaitUntil(() => !game.Screens.IsScreenActive(UiScreenType.FreeCash));
        Assert.True(offer.HasComponent<ApplyEvent>());
    }

    [Theory]
    [InlineData("true", 1)]
    [InlineData("false", 0)]
    public void The_ad_notice_names_its_reward_once_however_often_it_is_shown(string isAfterDeal, int rewardLines)
    {
        var options = new TestGameOptions { RemoteConfig = $$"""{ "IsAdsAfterDealEnabled": {{isAfterDeal}} }""" };
        using var game = TestGame.OnBoard(options, "3x4");
        for (var showing = 0; showing < 2; showing++)
        {
            var text = game.OpenScreen<InterstitialShowScreen>(UiScreenType.InterstitialShow).RewardLabel.Label.Text;
            Assert.Equal(rewardLines, text.Split("\n+").Length - 1);
            game.Screens.HideScreen(UiScreenType.InterstitialShow);
            game.WaitForNoScreen();
        }
    }
}
