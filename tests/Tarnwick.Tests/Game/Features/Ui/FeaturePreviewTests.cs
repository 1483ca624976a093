/*
 * Runs the feature preview through a whole game whose save already holds a queue of features to
 * present. Pending builds that game, and the tests press the screen's continue button until the
 * queue in the save is empty. One test leaves the game's own service aside and initialises a fresh
 * one over the live HUD's previewables. The invitation test measures a fitted font size per
 * language and compares it with the English one.
 */
namespace Tarnwick.Tests;

public sealed class FeaturePreviewTests
{
    [Fact]
    public void Queued_features_are_presented_in_turn_and_opened()
    {
        using var game = Pending(FeaturePreviewType.ShuffleBooster, FeaturePreviewType.HammerBooster);
        var screen = game.WaitForScreen<FeaturePreviewScreen>();

        // The screen was fetched once before the loop, so the second feature has to appear on the
        // same screen object. The order here repeats the queue's order.
        foreach (var booster in (BoosterType[])[BoosterType.Shuffle, BoosterType.Hammer])
        {
            Assert.DoesNotContain(booster, game.Save.OpenedBoosters);
            game.Press(screen.ContinueButton).Press(screen.ContinueButton);
            // After two presses the screen must invite the final tap within 0.6 seconds; the
            // booster counts as opened only after the third press below.
            game.WaitUntil(() => screen.State == FeaturePreviewScreen.ScreenState.TapToContinue, limit: 0.6f);
            game.Press(screen.ContinueButton).WaitUntil(() => game.Save.OpenedBoosters.Contains(booster));
        }

        game.WaitForNoScreen();
        Assert.Empty(game.Save.PendingFeaturePreviews);
    }

    [Fact]
    public void A_saved_feature_that_this_hud_lacks_is_dropped_unseen()
    {
        using var game = Pending(FeaturePreviewType.Bank);
        game.Run(0.5f);

        Assert.Empty(game.Save.PendingFeaturePreviews);
        Assert.True(game.Screens.IsNoActivity);
        // The drop leaves a trace in the log, so a feature lost from a save can be noticed.
        Assert.Contains(game.Log.Warnings, line => line.Contains("preview of Bank", StringComparison.Ordinal));
        Assert.False(game.Services.FeaturePreview.TryAddFeatureToPreview(FeaturePreviewType.Bank));
    }

    [Fact]
    public void The_first_hud_item_of_a_feature_stands_for_it()
    {
        using var game = Pending();
        var (first, service) = (game.HudService.Previewables[0], new FeaturePreviewService());
        // The double goes in before Init, so the service meets two items of one type while it
        // builds its view of the HUD.
        game.HudService.Previewables.Add(new StandIn(first.FeaturePreviewType));

        service.Init();

        Assert.True(service.TryAddFeatureToPreview(first.FeaturePreviewType));
        Assert.Same(first, service.GetFirstPendingPreviewable());
    }

    // The invitation's ground grows with its words, so that a long language is not shrunk to a whisper of the English line.
    [Theory]
    [MemberData(nameof(ShippedTextsTests.Languages), MemberType = typeof(ShippedTextsTests))]
    public void The_invitation_to_tap_reads_at_least_two_thirds_as_large_as_in_English(string language) =>
        Assert.InRange(InvitationSize(language), InvitationSize("en") * 2 / 3, float.MaxValue);

    private static float InvitationSize(string language)
    {
        using var game = Pending(language, FeaturePreviewType.ShuffleBooster);
        var screen = game.WaitForScreen<FeaturePreviewScreen>();
        game.Press(screen.ContinueButton).Press(screen.ContinueButton);
        game.WaitUntil(() => screen.State == FeaturePreviewScreen.ScreenState.TapToContinue, limit: 0.6f);
        // One more frame runs after the state changes, before the fitted size is read.
        game.Step();
        // Single throws if the invitation holds no label or several, so the measured size can't
        // come from the wrong text.
        return screen.ContinueLabelTransform.Object.FindAllInTree<Label>().Single().Layout.FittedSize;
    }

    private static TestGame Pending(params FeaturePreviewType[] features) => Pending("en", features);

    /// <summary>
    /// The queue is written through the save callback, so it is in place when the board starts.
    /// With no features given the queue is empty and no preview is pending.
    /// </summary>
    private static TestGame Pending(string language, params FeaturePreviewType[] features) => TestGame.OnBoard(
        new TestGameOptions
        {
            RemoteConfig = TestGame.WithoutMenu,
            SystemLanguage = language,
            Save = save => save.PendingFeaturePreviews = [.. features],
        },
        "2x4");

    /// <summary>
    /// Shares nothing with the real HUD item but its type, so Assert.Same can tell which of the two
    /// was kept.
    /// </summary>
    private sealed class StandIn(FeaturePreviewType type) : IPreviewable
    {
        public FeaturePreviewType FeaturePreviewType => type;
        public Vector2 Destination => Vector2.Zero;
        public string Description => "";
        public bool IsAvailable { get; set; }

        public void UpdatePreviewData() { }
    }
}
