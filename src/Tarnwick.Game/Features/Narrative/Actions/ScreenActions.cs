namespace Tarnwick.Game;

/// <summary>Opens a feature's introduction, unless the player is well past the level that unlocked it.</summary>
public sealed class ShowTutorialScreenAction(FeatureType featureType, UiScreenType screenType) : NarrativeAction
{
    public bool IsMaxPlayerOffsetEnabled { get; init; } = true;
    public int MaxPlayerLevelOffset { get; init; }

    private bool IsOldNews => IsMaxPlayerOffsetEnabled
        && Shared<StagesProgressData>.Get().GetFeatureUnlockData(featureType) is { } unlock
        && Shared<SaveData>.Get().PlayerLevel > unlock.PlayerLevel + MaxPlayerLevelOffset;

    public override void OnStart()
    {
        if (!IsOldNews)
            Services.Ui.ShowScreen(screenType, isForceShown: true);
    }
}

/// <summary>Queues a feature's preview, whose end opens the feature.</summary>
public sealed class UnlockFeatureAction(FeaturePreviewType featurePreviewType) : NarrativeAction
{
    /// <summary>Opens the preview now, ahead of the screens that come by themselves.</summary>
    public bool IsUrgent { get; init; }

    public override void OnStart()
    {
        if (Services.FeaturePreview.TryAddFeatureToPreview(featurePreviewType) && IsUrgent)
            Services.FeaturePreview.TryShow();
    }
}

/// <summary>Opens the publisher's rating pop-up, and does not wait for it.</summary>
public sealed class RateUsAction : NarrativeAction
{
    public override void OnStart() => Publisher.Murrel.Pages.ShowRateApp();
}
