using Tarnwick.Game;

namespace Tarnwick.Tools;

/// <summary>The first minute, and the introductions that come later.</summary>
public static class TutorialShots
{
    public static void FirstMinute(Studio studio)
    {
        using var game = new TestGame(studio.Options with { PlaysTutorial = true });
        var step = 0;
        game.FollowTutorial(() =>
        {
            game.Run(1.8f);
            studio.Take($"tutorial-{++step:00}");
            return true;
        });
    }

    public static void Mechanics(Studio studio)
    {
        using var game = TestGame.OnBoard(studio.Options, "3x4", "2x3 1x4");
        foreach (var type in Enum.GetValues<UiScreenType>().Where(type => type.ToString().EndsWith("FeatureUnlocked", StringComparison.Ordinal)))
            TakeScreen(studio, game, type, $"unlock-{(int)type}");
    }

    public static void Notices(Studio studio)
    {
        using var game = TestGame.OnBoard(studio.Options with { RemoteConfig = """{ "IsAdsAfterDealEnabled": true }""" }, "3x4");
        game.World.NewEntityWith(new FreeCash(150, 1));
        TakeScreen(studio, game, UiScreenType.FreeCash, "unlock-free-cash");
        TakeScreen(studio, game, UiScreenType.InterstitialShow, "unlock-interstitial");
    }

    public static void Preview(Studio studio)
    {
        using var game = TestGame.OnBoard(studio.Options with { RemoteConfig = TestGame.WithoutMenu }, "5x4");
        game.Services.FeaturePreview.TryAddFeatureToPreview(FeaturePreviewType.HammerBooster);
        game.WaitForScreen<FeaturePreviewScreen>();
        game.Run(0.6f);
        studio.Take("preview-1-locked");
        game.Run(2.4f);
        studio.Take("preview-2-open");
    }

    public static void WayOut(Studio studio)
    {
        var options = studio.Options with { PlaysTutorial = true, Save = save => save.SkipTutorial(SequenceId.ActivatePurchasableSlot) };
        using var game = TestGame.OnBoard(options, TestGame.StuckStacks);
        game.WaitUntil(() => game.FingerTip is not null);
        game.Run(0.9f);
        studio.Take("way-out");
    }

    private static void TakeScreen(Studio studio, TestGame game, UiScreenType type, string name)
    {
        game.OpenScreen<UiScreen>(type);
        game.Run(0.3f);
        studio.Take(name);
        game.Screens.HideScreen(type);
        game.WaitForNoScreen();
    }
}
