/*
 * Checks that the notice before an ad lists its reward only when the remote setting allows it.
 */
namespace Tarnwick.Tests;

public sealed class AdNoticeTests
{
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
            // Splitting at each line that starts with a plus gives one piece more than there are
            // such lines. A reward added again on the second showing would make the count 2.
            Assert.Equal(rewardLines, text.Split("\n+").Length - 1);
            game.Screens.HideScreen(UiScreenType.InterstitialShow);
            game.WaitForNoScreen();
        }
    }
}
