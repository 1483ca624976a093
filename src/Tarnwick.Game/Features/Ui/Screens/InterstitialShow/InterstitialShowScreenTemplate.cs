/*
 * Lays out the ad notice and passes its caption to the screen, which may add a reward line to it.
 */
namespace Tarnwick.Game;

internal static class InterstitialShowScreenTemplate
{
    public static SceneObject Build() =>
        Kit.Screen("InterstitialShow",
                Kit.Panel(Kit.Ribbon("interstitial_title", out _),
                    Kit.Icon(Art.Ad, 240),
                    Kit.Caption("interstitial_text", out var reward, TextStyle.Ink(56))))
            .With(new InterstitialShowScreen { RewardLabel = reward });
}
